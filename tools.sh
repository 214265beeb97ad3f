#!/usr/bin/env bash
# Builds the level designer's tools and runs one. "./tools.sh --help" lists them.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! output=$(dotnet build "$root/src/Tools" --verbosity quiet 2>&1); then
    echo "$output" >&2
    exit 1
fi

tool=(dotnet "$root/artifacts/bin/Tools/debug/Vellmoor.Tools.dll" "$@")
if [[ ${1:-} == picture && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then
    exec xvfb-run -a -s "-screen 0 2560x1440x24" "${tool[@]}"
fi
exec "${tool[@]}"
