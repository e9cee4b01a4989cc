#!/usr/bin/env bash
# The figures in the real window, driven by the mouse: the mini game started from the lobby's time-race view, three
# shots at the figures crossing the range (the scope held still until one passes the crosshair), and stage 13, the
# first outdoor stage of paper figures, with one shot aimed at a standing figure; a screenshot at each moment into
# the output folder, and what each look through the scope saw in aim.log.
# Needs an X display (run it under xvfb-run), xdotool and ImageMagick's import:
#   xvfb-run -a -s "-screen 0 1280x1024x24" tools/window-road/figure-road.sh out/figures
set -euo pipefail
cd "$(dirname "$0")/../.."
out="${1:-out/figures}"
mkdir -p "$out"
rm -rf "$out/data"
. tools/window-road/common.sh

# figure_offset IMAGE: how far (window pixels) the figure nearest the crosshair lies right of the window's centre,
# or "none" when none is on the crosshair's row. A figure is a run of its pale card's pixels along that row (the
# dark print between the card's edges breaks no run shorter than a card).
figure_offset() {
  convert "$1" -crop "${w}x$((h / 8))+0+$((h / 2 - h / 16))" +repage -resize 25% txt:- 2>/dev/null \
    | sed -nE 's/^([0-9]+),([0-9]+): \(([0-9]+),([0-9]+),([0-9]+).*/\1 \3 \4 \5/p' \
    | awk '$2 > 228 && $3 > 222 && $4 > 180 && $2 - $4 < 70 { print $1 }' | sort -n | uniq -c \
    | awk -v w="$w" '$1 >= 2 { x = $2 * 4
          if (n > 0 && x - last > 80) { c = (first + last) / 2; if (best == "" || (c - w / 2) ^ 2 < (best - w / 2) ^ 2) best = c; n = 0 }
          if (n == 0) first = x; last = x; n++ }
        END { if (n > 0) { c = (first + last) / 2; if (best == "" || (c - w / 2) ^ 2 < (best - w / 2) ^ 2) best = c }
              if (best == "") print "none"; else printf "%d\n", best - w / 2 }'
}

# shoot NAME [STEER]: a press in the lower half held until the scope is up; then, as a player would, looks through
# the scope until a figure sits under the crosshair, and fires. With STEER the aim follows a standing figure with
# short drags toward it (the aim turns while the finger is off its start); without, the scope is held still and
# the shot waits for a crossing figure to pass.
shoot() {
  local x=$((w / 2)) y=$((h * 3 / 4)) off
  xdotool mousemove --window "$win" "$x" "$y" mousedown 1
  sleep 1.6
  for _ in $(seq 1 24); do
    import -window "$win" "$out/.look.png"
    off=$(figure_offset "$out/.look.png"); echo "  look: $off" >> "$out/aim.log"
    [ "$off" = none ] && continue
    [ "${off#-}" -lt 24 ] && break
    [ -n "${2:-}" ] || continue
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
shoot 06-figures steer
grep -E '^\[Error\]' "$out/game.log" || true
