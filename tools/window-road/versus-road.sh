#!/usr/bin/env bash
# A versus match against the AI rival in the real window (the development scene VersusPreview_<table>): the first
# turn's band, the player's turn with the rival's board shuttered, a held shot through the scope and its flight,
# then the rival's turn; a screenshot at every step into the output folder. Needs an X display (run it under
# xvfb-run), xdotool and ImageMagick's import:
#   xvfb-run -a -s "-screen 0 1280x1024x24" tools/window-road/versus-road.sh out/versus [Multi_1|Multi_2|Multi_3|OfflineBattle]
# Points are given at the design resolution (720 x 1280, origin at the centre, y up) and turned into window pixels.
set -euo pipefail
cd "$(dirname "$0")/../.."
out="${1:-out/versus}"
table="${2:-Multi_1}"
mkdir -p "$out"
rm -rf "$out/data"
. tools/window-road/common.sh
start_window --frames 30000 --size "${SIZE:-540x960}" --data-dir "$out/data" --scene "VersusPreview_$table"

sleep 2; shot 1-turn-band
sleep 3; shot 2-my-turn
# Press in the lower half, hold while the rifle rises and the breath runs, let go to fire.
xdotool mousemove --window "$win" "$(px 0)" "$(py -300)"; xdotool mousedown 1; sleep 2.5; shot 3-scope
xdotool mouseup 1; sleep 0.6; shot 4-flight
sleep 9; shot 5-rival-turn
