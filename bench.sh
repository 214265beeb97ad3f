#!/usr/bin/env bash
# Measures the shipped game against its budgets, under Xvfb, and fails on a miss. Run it on a quiet machine.
# Naming groups runs only those, for example: ./bench.sh frames logic
# "./bench.sh soak MINUTES" plays the game in its window for that long instead, and fails on a crash.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

source scripts/system-packages.sh
need_packages "${TEST_PACKAGES[@]}"

# Published, so that it is compiled ahead of time as the game is.
if ! output=$(dotnet publish benchmarks --verbosity quiet 2>&1); then
    echo "$output" >&2
    exit 1
fi
exec env -u WAYLAND_DISPLAY xvfb-run --auto-servernum --server-args "-screen 0 1280x720x24 -noreset" \
    dotnet artifacts/publish/Benchmarks/release/Vellmoor.Benchmarks.dll "$@"
