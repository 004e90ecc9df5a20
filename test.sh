#!/usr/bin/env bash
# Builds everything and runs the tests. Arguments go to `dotnet test`, for example: ./test.sh --filter Inventory
set -euo pipefail
cd "$(dirname "$0")"
source scripts/common.sh

require_dotnet
install_missing "${WINDOW_NEEDS[@]}" "${NATIVE_NEEDS[@]}" Xvfb=xvfb xdotool=xdotool

dotnet build -c Release --verbosity quiet

report=$(mktemp)
trap 'rm -f "$report"' EXIT
status=0
dotnet test tests -c Release --no-build "$@" | tee "$report" || status=$?

count() { sed -nE "s/.*[ ,]$1: +([0-9]+),.*/\1/p" "$report" | tail -n 1 | grep . || echo 0; }
echo "$(count Passed) passed, $(count Failed) failed"
exit "$status"
