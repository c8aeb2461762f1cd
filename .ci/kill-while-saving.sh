#!/usr/bin/env bash
# Kills the game hard, again and again, while it keeps changing and saving its preferences; every time, the
# save that is left must load whole (the old or the new one), and no damaged file may appear.
set -euo pipefail
cd "$(dirname "$0")/.."
rounds=${1:-10}
data=$(mktemp -d)
script=$(mktemp)
for i in $(seq 1 400); do printf 'set counter int %d\nset blob string "%0200d"\nwait 0.05\nsleep 0.01\n' "$i" "$i"; done >"$script"
playtest=tools/playtest/bin/Release/net10.0/Rampline.Playtest
last=0
for round in $(seq 1 "$rounds"); do
  "$playtest" --data "$data" --fps 20 "$script" >/dev/null 2>&1 &
  pid=$!
  sleep "$(awk -v r=$RANDOM 'BEGIN { printf "%.2f", 0.6 + (r % 200) / 100 }')"
  kill -KILL "$pid" 2>/dev/null || true
  wait "$pid" 2>/dev/null || true
  value=$(printf 'get counter\n' | "$playtest" --data "$data" - 2>/dev/null)
  if ls "$data"/prefs.json.damaged-* >/dev/null 2>&1; then echo "round $round: a damaged save appeared"; exit 1; fi
  case "$value" in absent | '' | *[!0-9]*) echo "round $round: the save did not load (got '$value')"; exit 1 ;; esac
  echo "round $round: counter $value"
done
echo "kills: $rounds passed, 0 failed"
