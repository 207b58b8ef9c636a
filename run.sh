#!/usr/bin/env bash
# Builds the game and plays it.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/prerequisites.sh

# The game may manage without, under Wayland say; if it can't, it says so itself.
provide "$window_needs" || true
require_dotnet

echo "Building Tobrin..." >&2
publish src/Tobrin.Desktop artifacts/game
exec dotnet artifacts/game/Tobrin.Desktop.dll
