#!/usr/bin/env bash
# Changes scene again and again in a real window (menu, a career race, split screen, free drive, pursuit, arena,
# police hunt, the side game's home and run, a racing map) and measures, at the menu, after two rounds and at
# the end: the managed heap and working set after a full collection, the renderer's meshes, textures and render
# textures, the mixer's voices and the scene's objects. Fails when any grew past a small allowance.
# Usage: [SCENES="Menu 7 …"] tests/endurance/scene-changes.sh [CHANGES]
set -euo pipefail
cd "$(dirname "$0")/../.."
changes=${1:-200}
# shellcheck disable=SC2206 # a list of words on purpose
scenes=(${SCENES:-Menu 2 185 7 8 9 10 300 302 201})
rounds=$(((changes + ${#scenes[@]} - 1) / ${#scenes[@]}))
((rounds >= 3)) || rounds=3
script=$(mktemp)
{
  echo "until scene Menu 20"
  for round in $(seq 1 "$rounds"); do
    for s in "${scenes[@]}"; do printf 'load %s\nuntil scene %s 30\nwait 0.2\n' "$s" "$s"; done
    if ((round == 2)); then printf 'load Menu\nuntil scene Menu 30\nwait 1\ncounts\n'; fi
  done
  printf 'load Menu\nuntil scene Menu 30\nwait 1\ncounts\n'
} >"$script"
if [ -z "${DISPLAY:-}" ]; then
  display=:$((90 + RANDOM % 100))
  Xvfb "$display" -screen 0 1280x720x24 -nolisten tcp >/dev/null 2>&1 &
  xvfb=$!
  trap 'kill $xvfb 2>/dev/null || true' EXIT
  export DISPLAY=$display
  for _ in $(seq 50); do xdpyinfo >/dev/null 2>&1 && break; sleep 0.1; done
fi
out=$(tools/playtest/bin/Release/net10.0/Rampline.Playtest --window "$script" 2>/dev/null)
before=$(echo "$out" | grep '"managedMb"' | head -1)
after=$(echo "$out" | grep '"managedMb"' | tail -1)
echo "after two rounds: $before"
echo "after $((rounds * ${#scenes[@]})) changes: $after"
field() { echo "$1" | sed -n "s/.*\"$2\":\([0-9.]*\).*/\1/p"; }
grown=0
# Allowances: heaps move with the collector's choices; device objects and voices must stay as they were.
for check in managedMb:1.10:8 workingSetMb:1.10:40 meshes:1.02:4 textures:1.02:4 renderTargets:1:0 voices:1:2 objects:1:0 keptObjects:1:0; do
  IFS=: read -r name factor slack <<<"$check"
  b=$(field "$before" "$name") a=$(field "$after" "$name")
  if awk -v a="$a" -v b="$b" -v f="$factor" -v s="$slack" 'BEGIN { exit !(a > b * f + s) }'; then
    echo "$name grew from $b to $a"
    grown=1
  fi
done
((grown == 0)) && echo "scene changes: $((rounds * ${#scenes[@]})), all flat"
exit $grown
