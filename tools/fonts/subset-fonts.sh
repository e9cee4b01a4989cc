#!/usr/bin/env bash
# Rebuilds src/Longshot.Game/Resources/Fonts from Debian's Noto fonts.
# Needs: apt-get install fonts-noto-core fonts-noto-cjk fonttools
set -euo pipefail
cd "$(dirname "$0")"
exec /usr/bin/python3 subset_fonts.py
