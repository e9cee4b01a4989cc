#!/usr/bin/env bash
# Redraws every sprite atlas into src/Longshot.Game/Resources/Atlas.
set -euo pipefail
cd "$(dirname "$0")/../.."
exec dotnet run -c Release --project tools/AtlasGen -- "$@"
