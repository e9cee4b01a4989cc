#!/usr/bin/env bash
# The settings panel in the real window, driven by mouse clicks: the panel, a switch, the language list, the
# change to Korean (the game restarts into it) and back to English; a screenshot at every step in the output folder.
#   xvfb-run -a -s "-screen 0 1280x1024x24" tools/window-road/settings-road.sh out/settings
# Points are given at the design resolution (720 x 1280, origin at the centre, y up).
set -euo pipefail
cd "$(dirname "$0")/../.."
out="${1:-out/settings}"
size="${SIZE:-540x960}"
mkdir -p "$out"
rm -rf "$out/data"
. tools/window-road/common.sh
start_window --frames 40000 --size "$size" --data-dir "$out/data"

# the settings button; from its second press on it also shows the interstitial, closed with the back key
open_settings() { click 288 456 2; close_ad; }
# open_language_list, choose N (the language's place in the list, 0 = English), then confirm the restart
choose_language() {
  open_settings
  click 0 40;               shot "$1-list"  # the language button
  click 0 "$((352 - 96 * $2))"; shot "$1-ask"
  click "${OK_X:-92}" "${OK_Y:--188}" 12;   shot "$1-lobby"
}

sleep 11;                 shot 01-lobby
open_settings;            shot 02-settings          # the gear at the right of the row under the top bar
click 0 400;              shot 03-music-off         # the music switch
click 0 400
choose_language 04-korean 1
open_settings;            shot 05-korean-settings
key Escape
choose_language 06-english 0
grep -E '^\[Error\]' "$out/game.log" || true
