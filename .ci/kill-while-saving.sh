#!/usr/bin/env bash
# Kills the game hard, again and again, while it keeps changing and saving its preferences. Each change is
# stamped with the wall-clock time the game reported it; after every kill the save that is left must load whole,
# no damaged file may appear, and it must hold every change made more than a second before the kill (and none
# that was never made).
# Usage: .ci/kill-while-saving.sh [ROUNDS]
set -euo pipefail
cd "$(dirname "$0")/.."
rounds=${1:-10}
data=$(mktemp -d)
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
playtest=tools/playtest/bin/Release/net10.0/Rampline.Playtest
stamp() { while IFS= read -r line; do printf '%s %s\n' "${EPOCHREALTIME/[.,]/}" "$line"; done; }
worst=0
for round in $(seq 1 "$rounds"); do
  base=$((round * 1000))
  # The changes start once the menu is up, so they go on steadily with nothing loading in between.
  { echo "until scene Menu 30"; for i in $(seq 1 600); do
    printf 'set counter int %d\nset blob string "%0200d"\nget counter\nwait 0.05\nsleep 0.01\n' $((base + i)) "$i"
  done; } >"$work/script"
  rm -f "$work/out"
  : >"$work/changes"
  mkfifo "$work/out"
  stamp <"$work/out" >"$work/changes" &
  stamper=$!
  "$playtest" --data "$data" --fps 20 "$work/script" >"$work/out" 2>/dev/null &
  game=$!
  # Kill once the changes have gone on for over a second, at a random moment within the next two.
  for _ in $(seq 200); do [ -s "$work/changes" ] && break; sleep 0.05; done
  sleep "$(awk -v r=$RANDOM 'BEGIN { printf "%.2f", 1.2 + (r % 180) / 100 }')"
  killed=${EPOCHREALTIME/[.,]/}
  kill -KILL "$game" 2>/dev/null || true
  wait "$game" 2>/dev/null || true
  wait "$stamper" 2>/dev/null || true
  value=$(printf 'get counter\n' | "$playtest" --data "$data" - 2>/dev/null)
  if ls "$data"/prefs.json.damaged-* >/dev/null 2>&1; then echo "round $round: a damaged save appeared"; exit 1; fi
  case "$value" in absent | '' | *[!0-9]*) echo "round $round: the save did not load (got '$value')"; exit 1 ;; esac
  # The newest change reported more than a second before the kill, and the newest reported at all.
  due=$(awk -v k="$killed" '$1 <= k - 1000000 { v = $2 } END { print v + 0 }' "$work/changes")
  last=$(awk '{ v = $2 } END { print v + 0 }' "$work/changes")
  if ((value < due)); then echo "round $round: the save holds $value, but $due was made over a second before the kill"; exit 1; fi
  if ((value > last + 1)); then echo "round $round: the save holds $value, never made (last $last)"; exit 1; fi
  lost=$((last - (value > base ? value : base)))
  ((lost > worst)) && worst=$lost
  echo "round $round: counter $value (at least $due due, $last made; $lost changes of the last second lost)"
done
echo "kills: $rounds passed, 0 failed; at most $worst changes lost, none older than a second"
