#!/usr/bin/env bash
# Builds (restoring packages on the first run) and starts the game in a window.
set -euo pipefail
cd "$(dirname "$0")"
dotnet run --project src/Longshot.Desktop -c Release -- "$@"
