#!/usr/bin/env bash
# Builds the game and plays it.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/prerequisites.sh

# The game may manage without, under Wayland say; if it can't, it says so itself.
provide "$window_needs" || true
require_dotnet

game=artifacts/game
build() { dotnet publish src/Tobrin.Desktop --use-current-runtime --output "$game" --verbosity quiet "$@" 2>&1; }

# Compiled ahead of time the game starts a third sooner, but it runs without where that compiler is not to be had.
echo "Building Tobrin..." >&2
if ! build -p:PublishReadyToRun=true >/dev/null; then
    build >&2
fi
exec dotnet "$game/Tobrin.Desktop.dll"
