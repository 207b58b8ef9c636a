#!/usr/bin/env bash
# Builds the game and plays it.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/prerequisites.sh

# The game may manage without, under Wayland say; if it can't, it says so itself.
provide "$window_needs" || true
require_dotnet

echo "Building Tobrin..." >&2
if ! report=$(dotnet build src/Tobrin.Desktop --configuration Release --verbosity quiet 2>&1); then
    echo "$report" >&2
    exit 1
fi
exec dotnet artifacts/bin/Tobrin.Desktop/release/Tobrin.Desktop.dll
