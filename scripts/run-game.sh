#!/usr/bin/env bash
# Builds and runs the game in a window (extra arguments go to the game: play, shot, bench).
# The build is compiled ahead of time (ReadyToRun), so a launch does not wait for the just-in-time compiler: it
# measured a third faster to the first frame than the plain build. Nothing is rebuilt when nothing changed.
set -euo pipefail
cd "$(dirname "$0")/.."
bash scripts/setup.sh
out=src/Hallpass.Desktop/bin/Release/run
log=$(mktemp)
if ! dotnet publish src/Hallpass.Desktop -c Release --use-current-runtime --self-contained false \
    -p:PublishReadyToRun=true -o "$out" -nologo >"$log" 2>&1; then
  cat "$log" >&2
  rm -f "$log"
  echo "run-game: the build failed" >&2
  exit 1
fi
rm -f "$log"
exec "$out/Hallpass.Desktop" "$@"
