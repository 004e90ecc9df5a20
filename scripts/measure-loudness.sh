#!/usr/bin/env bash
# Plays four moments of an evening in the game's window, records each through a sound server of its own, and prints
# its loudness. Arguments name which to play (day, night, chase, fight; all four by default). LENGTH sets how many
# seconds each is recorded, 40 by default, and KEEP=DIR keeps the recordings there.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/scripts/common.sh"

situations=("$@")
[ $# -gt 0 ] || situations=(day night chase fight)
seconds=${LENGTH:-40}

require_dotnet
install_missing "${WINDOW_NEEDS[@]}" Xvfb=xvfb pulseaudio=pulseaudio parec=pulseaudio-utils ffmpeg=ffmpeg sox=sox

if ! report=$(dotnet build "$root/bench" -c Release --verbosity quiet 2>&1); then
  echo "$report" >&2
  exit 1
fi

work=$(mktemp -d)
processes=()
stop_all() {
  local process
  for process in "${processes[@]}"; do kill "$process" 2>/dev/null && wait "$process" 2>/dev/null || true; done
  rm -rf "$work"
}
trap stop_all EXIT
trap 'exit 130' INT TERM

# A screen of its own for the game's window.
Xvfb -displayfd 3 -nolisten tcp -screen 0 640x360x24 3>"$work/display" 2>/dev/null &
processes+=($!)
for _ in $(seq 50); do [ -s "$work/display" ] && break; sleep 0.1; done
export DISPLAY=:$(cat "$work/display")

# A server that answers only on its own socket, with one sink that plays nowhere. Its monitor hears what it is given,
# in floating point, so that anything beyond full scale is seen rather than clipped on the way.
export PULSE_RUNTIME_PATH=$work/runtime PULSE_STATE_PATH=$work/state PULSE_SERVER=unix:$work/socket
mkdir -p "$PULSE_RUNTIME_PATH" "$PULSE_STATE_PATH"
pulseaudio -n --daemonize=no --exit-idle-time=-1 --disallow-exit --use-pid-file=no --disable-shm \
  --load="module-native-protocol-unix socket=$work/socket auth-anonymous=1" \
  --load="module-null-sink sink_name=listener rate=44100 format=float32le channels=2" \
  --load="module-always-sink" >"$work/server.log" 2>&1 &
processes=($! "${processes[@]}")
for _ in $(seq 50); do pactl info >/dev/null 2>&1 && break; sleep 0.1; done
pactl info >/dev/null 2>&1 || { cat "$work/server.log" >&2; echo "The sound server did not start." >&2; exit 1; }
pactl set-default-sink listener

program=$root/artifacts/bin/Bench/release/Emberwatch.Bench.dll
printf '%-7s %15s %15s %15s %9s   %s\n' moment 'integrated LUFS' 'true peak dBTP' 'sample peak dB' clipped played
for situation in "${situations[@]}"; do
  recording=$work/$situation.wav
  # Recording begins when the game says that the moment is set, and ends with the game.
  coproc GAME { exec dotnet "$program" --listen "$situation" "$seconds" 2>&1; }
  game=$GAME_PID recorder= played=
  processes=("$game" "${processes[@]}")
  while IFS= read -r line <&"${GAME[0]}"; do
    if [ "$line" = Listening. ]; then
      parec -d listener.monitor --format=float32le --rate=44100 --channels=2 --file-format=wav "$recording" &
      recorder=$!
      processes=("$recorder" "${processes[@]}")
    else
      echo "$line" >>"$work/game.log"
      [[ $line != Played* ]] || played=${line#Played }
    fi
  done
  wait "$game" || { cat "$work/game.log" >&2; echo "The $situation did not play." >&2; exit 1; }
  [ -n "$recorder" ] || { cat "$work/game.log" >&2; echo "The $situation was never set." >&2; exit 1; }
  kill -INT "$recorder"
  wait "$recorder" || true

  summary=$(ffmpeg -hide_banner -nostats -i "$recording" -af ebur128=peak=true+sample -f null - 2>&1 | sed -n '/Summary:/,$p')
  read -r integrated sample true < <(awk '
    /^ *I:/ { integrated = $2 }
    /Sample peak:/ { section = "sample" }
    /True peak:/ { section = "true" }
    /^ *Peak:/ { peak[section] = $2 }
    END { print integrated, peak["sample"], peak["true"] }' <<<"$summary")
  clipped=$(awk -v peak="$sample" 'BEGIN { print (peak >= 0) ? "yes" : "no" }')
  printf '%-7s %15s %15s %15s %9s   %s\n' "$situation" "$integrated" "$true" "$sample" "$clipped" "$played"
  [ -z "${KEEP:-}" ] || { mkdir -p "$KEEP"; cp "$recording" "$KEEP/"; }
done
