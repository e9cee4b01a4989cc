#!/usr/bin/env bash
# One shot in the real window, driven by the mouse: the lowered rifle, the raise, the zoom, the scope picture on the
# board, then the bullet under its follow camera to the hit; a screenshot at each moment into the output folder.
# Needs an X display (run it under xvfb-run), xdotool and ImageMagick's import:
#   xvfb-run -a -s "-screen 0 1280x1024x24" tools/window-road/shot-road.sh out/shot OutDoorStadiumMap
# The map is one of OutDoorStadiumMap, InDoorStadiumMap, NightCityMap (its preview stage, on a store in memory).
set -euo pipefail
cd "$(dirname "$0")/../.."
out="${1:-out/shot}"
map="${2:-OutDoorStadiumMap}"
mkdir -p "$out"
rm -rf "$out/data"
. tools/window-road/common.sh
start_window --frames 2000 --scene "MatchPreview_$map" --data-dir "$out/data"

# The opening camera move and the stage banner come first.
sleep 6
shot 1-lowered
# A press in the lower half, held: the rifle comes up and the view zooms into the scope.
xdotool mousemove --window "$win" $((w / 2)) $((h * 3 / 4)) mousedown 1
sleep 0.25; shot 2-raising
sleep 0.3;  shot 3-raised
sleep 1.4;  shot 4-scope
# Letting go fires; the follow camera takes over.
xdotool mouseup 1
sleep 0.15; shot 5-launch
sleep 0.4;  shot 6-flight
sleep 0.8;  shot 7-hit
