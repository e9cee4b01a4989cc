#!/usr/bin/env bash
# Runs every test of the game, the engine and the desktop host (headless; the window smoke tests start
# Xvfb themselves where it is installed, and report skipped where it is not; under CI=true, which installs it, a
# window test that cannot start fails). Ends with one summary line: "tests: N passed, M failed, K skipped".
set -uo pipefail
cd "$(dirname "$0")"
log=$(mktemp)
trap 'rm -f "$log"' EXIT
dotnet test Longshot.sln -c Release "$@" 2>&1 | tee "$log"
status=${PIPESTATUS[0]}
passed=0 failed=0 skipped=0
while read -r f p s; do
  passed=$((passed + p)); failed=$((failed + f)); skipped=$((skipped + s))
done < <(sed -nE 's/^(Passed|Failed)! +- Failed: +([0-9]+), Passed: +([0-9]+), Skipped: +([0-9]+).*/\2 \3 \4/p' "$log")
echo
echo "tests: $passed passed, $failed failed, $skipped skipped"
if [ "$status" -ne 0 ] && [ "$failed" -eq 0 ]; then echo "dotnet test exited with $status"; fi
# CI installs the virtual X server, so there every desktop test, the window tests among them, must have run.
desktop_skipped=$(sed -nE 's/^(Passed|Failed)! .*Skipped: +([0-9]+),.*Longshot\.Desktop\.Tests\.dll.*/\2/p' "$log")
if [ "${CI:-}" = "true" ] && [ "${desktop_skipped:-0}" -gt 0 ]; then
  echo "CI: $desktop_skipped desktop test(s) skipped; the window tests must run here"
  [ "$status" -eq 0 ] && status=1
fi
exit "$status"
