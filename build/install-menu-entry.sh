#!/bin/sh
# Adds Homeday, from the folder this script is in, to the desktop's application menu.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
apps="${XDG_DATA_HOME:-$HOME/.local/share}/applications"
icons="${XDG_DATA_HOME:-$HOME/.local/share}/icons/hicolor/256x256/apps"
mkdir -p "$apps" "$icons"
cp "$here/homeday.png" "$icons/homeday.png"
# The entry names the program by its full path, so the folder need not be on PATH.
sed "s|^Exec=.*|Exec=\"$here/Homeday\"|" "$here/homeday.desktop" > "$apps/homeday.desktop"
echo "Added $apps/homeday.desktop"
