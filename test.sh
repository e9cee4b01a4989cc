#!/usr/bin/env bash
# Runs every test of the game and the engine (headless; the window smoke tests start Xvfb themselves).
set -euo pipefail
cd "$(dirname "$0")"
dotnet test Longshot.sln -c Release "$@"
