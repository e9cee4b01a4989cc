# Sourced by the window roads once they stand at the repository's root and have set $out: starts the game's real
# window, waits for it and gives the helpers that drive it. Points are given at the design resolution
# (720 x 1280, origin at the centre, y up) and turned into window pixels.
# shellcheck shell=bash
exe=src/Longshot.Desktop/bin/Release/net10.0/Longshot.dll

# start_window ARGS...: the game with ARGS, its output in $out/game.log, stopped when the road ends. Sets win
# (the window's id), w and h (its size in pixels).
start_window() {
  dotnet "$exe" "$@" > "$out/game.log" 2>&1 &
  pid=$!
  trap 'kill $pid 2>/dev/null || true' EXIT
  win=""
  for _ in $(seq 1 120); do
    win=$(xdotool search --name Longshot 2>/dev/null | head -1 || true)
    [ -n "$win" ] && break
    sleep 0.5
  done
  [ -n "$win" ] || { echo "no window"; exit 1; }
  read -r w h < <(xdotool getwindowgeometry "$win" | awk '/Geometry/ { split($2, a, "x"); print a[1], a[2] }')
}

# shot NAME: the window's picture as $out/NAME.png.
shot() { import -window "$win" "$out/$1.png"; echo "$1"; }
# px X, py Y: a design point's window pixel.
px() { awk -v x="$1" -v w="$w" -v h="$h" 'BEGIN { printf "%d", w / 2 + x * h / 1280 }'; }
py() { awk -v y="$1" -v h="$h" 'BEGIN { printf "%d", h / 2 - y * h / 1280 }'; }
# click X Y [wait]: a click on a design point, then a wait (1 s).
click() {
  xdotool mousemove --window "$win" "$(px "$1")" "$(py "$2")"
  sleep 0.2
  xdotool mousedown 1; sleep 0.15; xdotool mouseup 1
  sleep "${3:-1}"
}
# key KEY [wait]: a key press, then a wait (1 s).
key() { xdotool key --window "$win" "$1"; sleep "${2:-1}"; }
# ad_shown: true while the ad stand-in's full-screen ad is up (its amber "AD" tag at the top left).
ad_shown() {
  local c
  import -window "$win" "$out/.probe.png"
  c=$(convert "$out/.probe.png" -crop "1x1+$(px -320)+$(py 580)" txt:- | tail -1 | grep -o '#[0-9A-F]\{6\}' || true)
  rm -f "$out/.probe.png"
  case "$c" in \#F[0-9A-F]B*|\#F[0-9A-F]A*|\#F[0-9A-F]C*) return 0 ;; *) return 1 ;; esac
}
# close_ad: the back key when a full-screen ad is up (it closes the interstitial).
close_ad() { if ad_shown; then key Escape; fi; }
