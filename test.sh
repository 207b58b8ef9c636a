#!/usr/bin/env bash
# Checks the formatting, builds everything and runs every test. Arguments go to `dotnet test`, such as --filter Combo.
# With TOBRIN_ENDURANCE=full the monkey, the kills and the damaged files run at full size, which takes a quarter of an hour.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/prerequisites.sh

provide "$window_needs$test_needs"
require_dotnet

status=0
dotnet tool restore
dotnet csharpier check . || status=1
dotnet build --configuration Release --verbosity quiet

results=artifacts/test-results
rm -rf "$results"
dotnet test --configuration Release --no-build --logger trx --results-directory "$results" "$@" || status=1

count() { cat "$results"/*.trx | grep -c "<UnitTestResult .* outcome=\"$1\"" || true; }
((status == 0)) || echo "The formatting check or a test run failed; see above."
echo "$(count Passed) passed, $(count Failed) failed"
exit $status
