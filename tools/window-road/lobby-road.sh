#!/usr/bin/env bash
# The road from the start to a stage and back, in the real window, driven by mouse clicks; writes a screenshot at
# every step into the output folder. Needs an X display (run it under xvfb-run), xdotool and ImageMagick's import:
#   xvfb-run -a -s "-screen 0 1280x1024x24" tools/window-road/lobby-road.sh out/road
# Points are given at the design resolution (720 x 1280, origin at the centre, y up) and turned into window pixels.
set -euo pipefail
cd "$(dirname "$0")/../.."
out="${1:-out/road}"
size="${SIZE:-540x960}"
mkdir -p "$out"
rm -rf "$out/data"
. tools/window-road/common.sh
start_window --frames 20000 --size "$size" --data-dir "$out/data"

sleep 2;  shot 01-intro
sleep 9;  shot 02-lobby
key Escape;            shot 03-quit-dialog
click -184 -188;       shot 04-quit-cancelled        # the dialog's Cancel
click -228 456 2;      shot 05-free-coins            # free coins: our ad stand-in's rewarded video
sleep 15;              shot 05b-free-coins-paid      # it ran to its end: 500 gold, 1 cash, the countdown
click 85 -536;         shot 06-versus                # the versus tile
click 0 -188
click -255 -536;       shot 07-stage-view            # the stage tile
click -225 213;        shot 07b-stage-popup          # the current stage's point on the map
click 0 -268 0.3;      shot 08-loading               # the popup's start button
sleep 6;               shot 09-match
# Back to the lobby: by default the five shots of stage 1 and the result's Lobby button. Each shot presses the
# lower half (SHOTS: design points), holds until the scope is up, sweeps a little so the first stage's aim help
# snaps onto the centre, and fires with the space key. EXIT=1 leaves through the match's exit dialog instead.
SHOTS="${SHOTS-0,-300 0,-300 0,-300 0,-300 0,-300}"
if [ -z "${EXIT:-}" ]; then
  for p in $SHOTS; do
    IFS=, read -r sx sy <<< "$p"
    x=$(px "$sx"); y=$(py "$sy")
    xdotool mousemove --window "$win" "$x" "$y"; xdotool mousedown 1; sleep "${HOLD:-3}"
    # a small sweep around the press, so that the aim crosses the centre
    for d in 4 8 4 0 -4 -8 -4 0; do xdotool mousemove --window "$win" $((x + d)) $((y + d / 2)); sleep 0.1; done
    xdotool keydown --window "$win" space; sleep 0.3; xdotool keyup --window "$win" space
    xdotool mouseup 1; sleep 6
  done
  shot 10-result
  click "${RESULT_X:--197}" "${RESULT_Y:--331}"      # the result's Lobby button
else
  key Escape;          shot 10-exit-dialog
  click 92 -188
fi
sleep 8;               shot 11-lobby-again
grep -E '^\[Error\]' "$out/game.log" || true
