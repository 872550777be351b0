#!/usr/bin/env bash
# Builds and runs the game in a window (extra arguments go to the game: play, shot, bench).
set -euo pipefail
cd "$(dirname "$0")/.."
bash scripts/setup.sh
exec dotnet run -c Release --project src/Hallpass.Desktop -- "$@"
