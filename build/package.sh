#!/usr/bin/env bash
# Builds a release archive of the game for one runtime:
#   build/package.sh linux-x64|win-x64|osx-arm64
# It publishes the self-contained build, adds the icon (drawn by the game itself), the licence,
# the player's README and, for Linux, the menu entry, packs them as
# artifacts/homeday-VERSION-RID.tar.gz (.zip for Windows) and lists what went in.
set -euo pipefail
rid="${1:-}"
case "$rid" in
    linux-x64 | win-x64 | osx-arm64) ;;
    *)
        echo "usage: build/package.sh linux-x64|win-x64|osx-arm64" >&2
        exit 2
        ;;
esac

root="$(cd "$(dirname "$0")/.." && pwd)"
cd "$root"
version="$(dotnet msbuild src/Desktop -getProperty:Version)"
name="homeday-$version-$rid"
stage="artifacts/$name"
rm -rf "$stage" "artifacts/$name.tar.gz" "artifacts/$name.zip"

dotnet publish src/Desktop -c Release -r "$rid" -o "$stage" -nologo -v quiet
rm -f "$stage"/*.pdb

# The icon is drawn by the game: run the framework build of this machine to write it.
dotnet build src/Desktop -c Release -nologo -v quiet
dotnet "src/Desktop/bin/Release/net10.0/Homeday.dll" --write-icon "$stage/homeday.png"

cp LICENSE "$stage/LICENSE"
sed -e "s/@VERSION@/$version/" -e "s/@RID@/$rid/" build/PLAYER-README.txt > "$stage/README.txt"
if [ "$rid" = linux-x64 ]; then
    cp build/homeday.desktop "$stage/homeday.desktop"
    cp build/install-menu-entry.sh "$stage/install-menu-entry.sh"
    chmod +x "$stage/Homeday" "$stage/install-menu-entry.sh"
fi

cd artifacts
if [ "$rid" = win-x64 ]; then
    archive="$name.zip"
    zip -qr "$archive" "$name"
    unzip -Z1 "$archive"
else
    archive="$name.tar.gz"
    tar -czf "$archive" "$name"
    tar -tzf "$archive"
fi
echo "Wrote artifacts/$archive"
