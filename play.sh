#!/usr/bin/env bash
# Builds Duskhold in Release and starts it.
set -euo pipefail
cd "$(dirname "$0")"

source tools/system-packages.sh
install_missing "${game_packages[@]}" ffmpeg

game=src/Duskhold.Desktop/bin/play
publish() {
  dotnet publish src/Duskhold.Desktop --configuration Release --output "$game" --verbosity quiet --nologo "$@"
}

# Compiled ahead of time the game starts faster, but that takes a compiler package which may not be to hand.
echo "Building Duskhold..."
publish -p:PublishReadyToRun=true > /dev/null || publish
exec dotnet "$game/Duskhold.Desktop.dll"
