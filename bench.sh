#!/usr/bin/env bash
# Measures the game as it is shipped, on a screen of its own with software OpenGL, and prints each figure beside its
# target. It fails when one is missed. The figures mean most on a machine that is doing nothing else.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/prerequisites.sh

provide "$window_needs$test_needs"
require_dotnet

echo "Building Tobrin and its benchmarks..." >&2
publish src/Tobrin.Desktop artifacts/game
publish benchmarks artifacts/benchmarks

scratch=$(mktemp -d)
trap 'kill $(jobs -p); wait; rm -rf "$scratch"' EXIT
mkfifo "$scratch/display" "$scratch/ready"
Xvfb -displayfd 1 -screen 0 1280x1100x24 -fbdir "$scratch" -noreset >"$scratch/display" 2>/dev/null &
read -r display <"$scratch/display"
export DISPLAY=:$display LIBGL_ALWAYS_SOFTWARE=1
unset WAYLAND_DISPLAY
openbox --sm-disable --startup "echo ready" >"$scratch/ready" 2>/dev/null &
read -r <"$scratch/ready"

status=0
measure() { dotnet artifacts/benchmarks/Tobrin.Benchmarks.dll "$@" 2>&1 | sed -u '/^Log: /d' || status=1; }

echo "$(nproc) cores, load $(cut -d' ' -f1 /proc/loadavg)"
# Saves go to a folder in memory, where there is no disk to wait for.
TMPDIR=/dev/shm measure headless
measure popups
TMPDIR=$scratch measure drawn
TMPDIR=$scratch measure program artifacts/game/Tobrin.Desktop.dll "$scratch/Xvfb_screen0"
exit $status
