#!/usr/bin/env bash
# The equipment screen and the charge shop in the real window, driven by mouse clicks, for a saved player with
# money (seeded first); then a stage, where the equipment button opens the screen over the match and the back
# key closes it. A screenshot per step goes into the output folder. Needs an X display (run it under xvfb-run),
# xdotool and ImageMagick's import:
#   xvfb-run -a -s "-screen 0 1280x1024x24" tools/window-road/equipment-road.sh out/equipment
# Points are given at the design resolution (720 x 1280, origin at the centre, y up).
set -euo pipefail
cd "$(dirname "$0")/../.."
out="${1:-out/equipment}"
mkdir -p "$out"
rm -rf "$out/data"
dotnet run -c Release --project tools/window-road/SeedProfile -- "$out/data" 100000 50 20 3
. tools/window-road/common.sh
start_window --frames 40000 --size 540x960 --data-dir "$out/data"

tab() { click "$1" 260 "${2:-1}"; }          # the item tabs: -276 rifles ... 276 help items
sub() { click "$1" -378 "${2:-1}"; }         # the filters: -228 standard, 0 premium, 228 owned
cell() { click "$1" -531 "${2:-1}"; }        # the list's cells: -264, -92, 80, 252

sleep 11;            shot 01-lobby
click 255 -536 2;    shot 02-equipment-rifles        # the equipment tile
cell -92;            shot 03-rifle-selected
cell -92;            shot 04-buy-question            # the second tap asks to buy
click "${OK_X:-92}" "${OK_Y:--188}"; shot 05-bought
click 236 -286;      shot 06-equipped                # the use button
sub 0;               shot 07-rifles-premium
sub 228;             shot 08-rifles-owned
tab -138;            shot 09-bullets
tab 0;               shot 10-scopes
tab 138;             shot 11-gear
tab 276;             shot 12-help-items
tab -276
click 300 174;       shot 13-ability-help            # the ability help button
key Escape;          shot 14-ability-help-closed
click 110 577 2;     shot 15-shop-gold               # the top bar's gold top-up
click 152 164 1;     shot 16-exchanged               # the first pack's exchange button
click "${MSG_X:-0}" -188
click 107 260;       shot 17-shop-cash               # the cash tab
key Escape;          shot 18-shop-closed
click -288 348;      shot 19-menu                    # the view's back button
click 0 -215                                         # the play button: the stage map
click 209 211;       shot 20-stage-popup             # stage 4's point
click 0 -268 0.3
sleep 7;             shot 21-match                   # the new rifle in the shooter's hands
click -290 170 2;    shot 22-match-equipment         # the match's equipment button
click 0 350;         shot 23-match-scopes            # the screen over the match is a little smaller
key Escape 2;        shot 24-match-goes-on
grep -E '^\[Error\]' "$out/game.log" || true
