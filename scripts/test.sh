#!/usr/bin/env bash
# Builds everything and runs every test: unit tests, render tests and the play scripts under tests/plays/.
set -uo pipefail
cd "$(dirname "$0")/.."
bash scripts/setup.sh || exit 1
out=$(mktemp)
dotnet test Hallpass.slnx -c Release 2>&1 | tee "$out"
status=${PIPESTATUS[0]}
# One closing line over all test projects.
awk '/(Passed|Failed)! +- +Failed: +[0-9]+, +Passed: +[0-9]+/ { gsub(",", ""); f += $4; p += $6 } END { printf "Tests: %d passed, %d failed\n", p, f }' "$out"
rm -f "$out"
exit "$status"
