#!/usr/bin/env bash
# Builds the game and starts it. Arguments go to the game, for example: ./play.sh --touch
set -euo pipefail
root=$(dirname "$0")
source "$root/scripts/common.sh"

require_dotnet
install_missing "${WINDOW_NEEDS[@]}" "${NATIVE_NEEDS[@]}"

if ! report=$(dotnet build "$root/src/Desktop" -c Release --verbosity quiet 2>&1); then
  echo "$report" >&2
  exit 1
fi

exec "$root/artifacts/bin/Desktop/release/native/Emberwatch.Desktop" "$@"
