#!/usr/bin/env bash
# The figures in the real window, driven by the mouse: the mini game started from the lobby's time-race view, a few
# shots at the figures crossing the range (each press held until the scope is up, a short sweep, then let go), and
# stage 13, the first outdoor stage of paper figures, with one shot (each aimed by a look through the scope); a screenshot at each moment into the output folder.
# Needs an X display (run it under xvfb-run), xdotool and ImageMagick's import:
#   xvfb-run -a -s "-screen 0 1280x1024x24" tools/window-road/figure-road.sh out/figures
set -euo pipefail
cd "$(dirname "$0")/../.."
out="${1:-out/figures}"
mkdir -p "$out"
rm -rf "$out/data"
. tools/window-road/common.sh

# figure_offset IMAGE: how far (window pixels) the pale figures on the crosshair's row lie right of the window's
# centre, or "none" when no figure is there.
figure_offset() {
  convert "$1" -crop "${w}x$((h / 8))+0+$((h / 2 - h / 16))" +repage -resize 25% txt:- 2>/dev/null \
    | sed -nE 's/^([0-9]+),([0-9]+): \(([0-9]+),([0-9]+),([0-9]+).*/\1 \3 \4 \5/p' \
    | awk -v w="$w" '$2 > 228 && $3 > 222 && $4 > 180 && $2 - $4 < 70 { n++; sx += $1 }
        END { if (n < 3) print "none"; else printf "%d\n", sx / n * 4 - w / 2 }'
}

# shoot NAME: a press in the lower half held until the scope is up; then, as a player would, looks through the
# scope: a figure standing off the crosshair is followed with a short drag toward it (the aim turns while the
# finger is off its start), a figure crossing the crosshair is fired at; then the release and the flight.
shoot() {
  local x=$((w / 2)) y=$((h * 3 / 4)) off last=none
  xdotool mousemove --window "$win" "$x" "$y" mousedown 1
  sleep 1.6
  for _ in $(seq 1 14); do
    import -window "$win" "$out/.look.png"
    off=$(figure_offset "$out/.look.png"); echo "  look: $off" >> "$out/aim.log"
    if [ "$off" = none ]; then last=none; sleep 0.1; continue; fi
    [ "${off#-}" -lt 24 ] && break
    # A figure that moves across follows its path into the crosshair; one that stands still is aimed at.
    if [ "$last" != none ] && [ $(( (last - off) * (last - off) )) -gt 100 ]; then last=$off; continue; fi
    last=$off
    xdotool mousemove --window "$win" $((x + off / 4)) "$y"; sleep 0.3
    xdotool mousemove --window "$win" "$x" "$y"; sleep 0.05
  done
  shot "$1-scope"
  xdotool mouseup 1
  sleep 0.5; shot "$1-flight"
  sleep 2.5; shot "$1-after"
}

start_window --frames 60000 --size 540x960 --data-dir "$out/data"
sleep 11;               shot 01-lobby
click -83 -533 1.5;     shot 02-time-race         # the time-race tab
click 248 89 0.5                                  # the mini game's play button
sleep 4.5;              shot 03-mini-game
for n in 1 2 3; do shoot "04-mini-$n"; done
kill "$pid" 2>/dev/null || true; wait "$pid" 2>/dev/null || true

start_window --frames 20000 --size 540x960 --scene StagePreview_13 --data-dir "$out/data"
sleep 7;                shot 05-figures
shoot 06-figures
grep -E '^\[Error\]' "$out/game.log" || true
