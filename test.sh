#!/usr/bin/env bash
# Builds everything and runs all tests, those in a real window under Xvfb. Options go to "dotnet test",
# for example: ./test.sh --filter Laser
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

source scripts/system-packages.sh
need_packages "${TEST_PACKAGES[@]}"

results=artifacts/test-results
rm -rf "$results"
mkdir -p "$results"

display=()
if command -v xvfb-run >/dev/null; then
    display=(env -u WAYLAND_DISPLAY xvfb-run --auto-servernum --server-args "-screen 0 2560x1440x24 -noreset")
fi

status=0
dotnet build --configuration Release --verbosity quiet &&
    "${display[@]}" dotnet test --configuration Release --no-build --logger trx --results-directory "$results" "$@" || status=$?

# Adds up one counter of the test projects' result files.
count() {
    find "$results" -name '*.trx' -exec grep -ho '<Counters [^>]*' {} + |
        sed -E "s/.* $1=\"([0-9]+)\".*/\1/" | awk '{ sum += $1 } END { print sum + 0 }' || true
}
echo "$(count passed) passed, $(count failed) failed"
exit "$status"
