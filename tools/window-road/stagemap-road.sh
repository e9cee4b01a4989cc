#!/usr/bin/env bash
# The stage map in the real window, driven by the mouse: the lobby's stage tile, a drag to the second page, a
# stage's popup and its start button, then a scored shot in the match; a screenshot at every step into the output
# folder. Needs an X display (run it under xvfb-run), xdotool and ImageMagick's import:
#   xvfb-run -a -s "-screen 0 1280x1024x24" tools/window-road/stagemap-road.sh out/stagemap
# Points are given at the design resolution (720 x 1280, origin at the centre, y up) and turned into window pixels.
# A new player: stage 1 is the current stage, the stages of the second page are still locked. KEEP_DATA=1 keeps
# the saved state in the output folder, and POINT="x y" clicks another point (stage 3: POINT="75 213"); past
# stage 1 (the tutorial, which fires only on the centre ring) the held shot fires where the rifle points.
set -euo pipefail
cd "$(dirname "$0")/../.."
out="${1:-out/stagemap}"
size="${SIZE:-540x960}"
mkdir -p "$out"
[ -n "${KEEP_DATA:-}" ] || rm -rf "$out/data"
. tools/window-road/common.sh
start_window --frames 30000 --size "$size" --data-dir "$out/data"

# drag X0 Y0 X1 Y1: press, move in steps, let go.
drag() {
  local i x y
  xdotool mousemove --window "$win" "$(px "$1")" "$(py "$2")"; sleep 0.2
  xdotool mousedown 1; sleep 0.1
  for i in 1 2 3 4 5 6 7 8; do
    x=$(awk -v a="$1" -v b="$3" -v i="$i" 'BEGIN { print a + (b - a) * i / 8 }')
    y=$(awk -v a="$2" -v b="$4" -v i="$i" 'BEGIN { print a + (b - a) * i / 8 }')
    xdotool mousemove --window "$win" "$(px "$x")" "$(py "$y")"; sleep 0.03
  done
  xdotool mouseup 1
  sleep "${5:-1.5}"
}

sleep 11;                          shot 01-lobby
click -85 -536 1.5;                shot 01b-time-race            # the time-race tile
click -288 348 1;                                                # the lobby's back button
click -255 -536 1.5;               shot 02-stage-map             # the stage tile: the map opens on the current page
drag 200 -100 -200 -100;           shot 03-second-page           # a flick to the left: the page after
click 326 -15 1.5;                 shot 04-third-page            # the tab at the right edge
key Left 1.5;                      shot 05-second-page-again     # the arrow key
drag -200 -100 200 -100;           shot 06-first-page            # a flick to the right: back to the current page
# shellcheck disable=SC2086
click ${POINT:--225 213} 1;        shot 07-stage-popup           # the current stage (stage 1 for a new player)
click 0 -268 0.3;                  shot 08-loading               # the popup's start button
sleep 7;                           shot 09-match
# A shot: hold the lower half of the screen (the rifle rises, the scope zooms in), a small drag, then let go.
hold() {
  xdotool mousemove --window "$win" "$(px "$1")" "$(py "$2")"; sleep 0.2
  xdotool mousedown 1; sleep "$3"
  xdotool mousemove --window "$win" "$(px "$1")" "$(py "$(awk -v y="$2" 'BEGIN { print y - 2 }')")"; sleep 0.3
  shot "$4"
  xdotool mouseup 1
}
hold 0 -420 1.5 10-aiming
sleep 1.2;                         shot 11-bullet
sleep 2.5;                         shot 12-scored-shot           # the top bar after the shot: score, gauge, stars
sleep 1; hold 0 -420 1.5 13-aiming-again
sleep 3.7;                         shot 14-second-shot           # a star lights once the score reaches its mark
grep -E '^\[Error\]' "$out/game.log" || true
