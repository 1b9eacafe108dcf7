#!/usr/bin/env bash
# Remakes the icon files beside this script from the game's icon sprite. Needs rsvg-convert and ImageMagick.
set -euo pipefail
cd "$(dirname "$0")"

rsvg-convert -w 256 -h 256 ../../assets/Sprites/AppIcon.svg -o velmora.png
convert velmora.png -define icon:auto-resize=256,48,32,16 velmora.ico

# An .icns file is a header and tagged pictures, each with its length, big-endian; "ic08" is a PNG of 256 pixels.
big_endian() { printf "$(printf '%08x' "$1" | sed 's/../\\x&/g')"; }
bytes=$(wc -c <velmora.png)
{ printf icns; big_endian $((bytes + 16)); printf ic08; big_endian $((bytes + 8)); cat velmora.png; } >velmora.icns
