#!/usr/bin/env bash
# Builds the game and starts it. "./play.sh --help" lists the options.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

source "$root/scripts/system-packages.sh"
need_packages "${PLAY_PACKAGES[@]}" || true

if ! output=$(dotnet build "$root/src/Desktop" --configuration Release --verbosity quiet 2>&1); then
    echo "$output" >&2
    exit 1
fi
exec dotnet "$root/artifacts/bin/Desktop/release/Vellmoor.Desktop.dll" "$@"
