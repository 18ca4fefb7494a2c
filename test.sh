#!/usr/bin/env bash
# Builds everything, checks the formatting and runs the tests. Arguments go to "dotnet test".
set -euo pipefail
cd "$(dirname "$0")"

source tools/system-packages.sh
install_missing "${game_packages[@]}" "${display_packages[@]}" ffmpeg

dotnet build --configuration Release --verbosity quiet --nologo
status=0
dotnet format whitespace --folder --verify-no-changes --exclude '**/bin/' '**/obj/' || status=$?

report=$(mktemp)
trap 'rm -f "$report"' EXIT

DOTNET_CLI_UI_LANGUAGE=en dotnet test --configuration Release --no-build --nologo "$@" | tee "$report" || status=$?
sed -nE 's/.*Failed: *([0-9]+), Passed: *([0-9]+), Skipped: *([0-9]+).*/\2 passed, \1 failed, \3 skipped/p' "$report" |
  sed 's/, 0 skipped//'
exit "$status"
