#!/usr/bin/env bash
# Runs every test of the game, the engine and the desktop host (headless; the window smoke tests start
# Xvfb themselves where it is installed). Ends with one summary line: "tests: N passed, M failed".
set -uo pipefail
cd "$(dirname "$0")"
log=$(mktemp)
trap 'rm -f "$log"' EXIT
dotnet test Longshot.sln -c Release "$@" 2>&1 | tee "$log"
status=${PIPESTATUS[0]}
passed=0 failed=0
while read -r f p; do
  passed=$((passed + p)); failed=$((failed + f))
done < <(sed -nE 's/^(Passed|Failed)! +- Failed: +([0-9]+), Passed: +([0-9]+).*/\2 \3/p' "$log")
echo
echo "tests: $passed passed, $failed failed"
if [ "$status" -ne 0 ] && [ "$failed" -eq 0 ]; then echo "dotnet test exited with $status"; fi
exit "$status"
