#!/usr/bin/env bash
# The services around the game in the real window: the lobby's free coins through our ad stand-in's rewarded
# video (its countdown, then the pay and the cool-down), a skipped video on a second profile, the lobby's banner
# for our other games. Writes a screenshot at every step into the output folder:
#   xvfb-run -a -s "-screen 0 1280x1024x24" tools/window-road/services-road.sh out/services
set -euo pipefail
cd "$(dirname "$0")/../.."
out="${1:-out/services}"
size="${SIZE:-540x960}"
mkdir -p "$out"
rm -rf "$out/data"
. tools/window-road/common.sh
start_window --frames 20000 --size "$size" --data-dir "$out/data"

sleep 11;              shot 01-lobby                 # the banner for one of our games beside the emblem
click -228 456 1;      shot 02-video-starts          # the free coins: the rewarded video counts down
sleep 7;               shot 03-video-halfway
sleep 9;               shot 04-paid-and-countdown    # 500 gold and 1 cash more, the free coins count down
click 288 456;         shot 05-settings-notice       # the settings ask for an interstitial (the first only requests one)
click 0 -188
click 288 456 2;       shot 06-interstitial          # the second time it is loaded: the full-screen ad
click 290 580;         shot 07-interstitial-closed   # its close button
grep -E '^\[Error\]' "$out/game.log" || true
