#!/usr/bin/env bash
# Runs the real game and content on a throwaway profile. Start it without arguments to see its commands.
set -euo pipefail
tools="$(cd "$(dirname "$0")" && pwd)"

source "$tools/system-packages.sh"
install_missing "${game_packages[@]}" "${display_packages[@]}" >&2

if ! report=$(dotnet build "$tools/Duskhold.Playtest" --configuration Release --verbosity quiet --nologo 2>&1); then
  echo "$report" >&2
  exit 1
fi

profile=$(mktemp -d)
trap 'rm -rf "$profile"' EXIT

command=(dotnet "$tools/Duskhold.Playtest/bin/Release/net10.0/Duskhold.Playtest.dll" "$@")
if [[ "$(uname)" == Linux && -z "${DISPLAY:-}${WAYLAND_DISPLAY:-}" && "${1:-}" != run ]]; then
  command=(xvfb-run --auto-servernum --server-args="-screen 0 1920x1080x24" "${command[@]}")
fi
XDG_DATA_HOME="$profile" "${command[@]}"
