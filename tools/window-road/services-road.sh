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

sleep 2; key Escape;   shot 00-quit-panel            # the back key while the game loads: the quit panel
click 0 -260;          shot 00b-quit-panel-closed    # "Keep Playing"
sleep 8;               shot 01-lobby                 # the banner for one of our games beside the emblem
click -228 456 1;      shot 02-video-starts          # the free coins: the rewarded video counts down
sleep 7;               shot 03-video-halfway
sleep 9;               shot 04-paid-and-countdown    # 500 gold and 1 cash more, the free coins count down
click 288 456;         shot 05-settings              # the settings ask for an interstitial (the first only requests one)
click 262 548
click 288 456 2;       shot 06-interstitial          # the second time it is loaded: the full-screen ad over the settings
click 290 580;         shot 07-interstitial-closed   # its close button
click 0 -320;          shot 07b-consent-panel        # "Privacy & Consent": the settings' consent panel
click 268 308;         shot 07c-consent-closed       # its close button
click 262 548
key Escape;            shot 08-quit-dialog
click 184 -188 0.5;    shot 09-our-games-page0       # its "More Games": the pop-up of our other games
sleep 3.5;             shot 10-our-games-page1
sleep 3;               shot 11-our-games-page2
click 292 372;         shot 12-our-games-closed
grep -E '^\[Error\]' "$out/game.log" || true
