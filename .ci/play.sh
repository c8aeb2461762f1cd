#!/usr/bin/env bash
# Plays the game in windows under a virtual display: the script driver's journeys, then the real executable.
set -euo pipefail
cd "$(dirname "$0")/.."
out=${PLAY_OUT:-$(mktemp -d)}
mkdir -p "$out"
display=:$((90 + RANDOM % 100))
Xvfb "$display" -screen 0 1280x720x24 -nolisten tcp >/dev/null 2>&1 &
xvfb=$!
trap 'kill $xvfb 2>/dev/null || true' EXIT
export DISPLAY=$display
for _ in $(seq 50); do xdpyinfo >/dev/null 2>&1 && break; sleep 0.1; done

repo=$PWD
playtest() { dotnet run -c Release --no-build --project "$repo/tools/playtest" -- "$@"; }

# The scripts keep their own game clocks, so they hold however busy the machine is: a few play at a time,
# beside the journey.
play_one() {
  local name
  name=$(basename "$1")
  if (cd "$out" && playtest "${@:2}" "$repo/$1") >"$out/$name.out" 2>"$out/$name.log"; then
    echo "play: $1 held"
  else
    echo "play: $1 failed"
    tail -n 40 "$out/$name.log"
    return 1
  fi
}
# A new player's journey, in two sittings on one save: the second finds what the first earned and bought.
journey() {
  local script
  for script in tests/journey/*.play; do
    play_one "$script" --data "$out/journey-data" || return 1
  done
}
export out repo
export -f playtest play_one
journey &
journey_pid=$!
failed=0
printf '%s\n' tests/play/*.play | xargs -P "${PLAY_JOBS:-3}" -I{} bash -c 'play_one "$1" --window' _ {} || failed=1
wait "$journey_pid" || failed=1
((failed == 0)) || { echo "a play script failed"; exit 1; }

echo "play: the real game, killed while it runs"
data="$out/data"
src/desktop/bin/Release/net10.0/Rampline.Desktop --data "$data" >"$out/game.log" 2>&1 &
game=$!
sleep 6
import -window root "$out/menu.png"
kill -TERM "$game"
wait "$game"
grep -q 'Scene 1 "Menu" loaded' "$out/game.log" || { echo "the game did not reach the menu"; cat "$out/game.log"; exit 1; }
grep -o "First frame shown [0-9]* ms after start" "$out/game.log" | sed "s/^/play: /" || true
echo "play: all held; screenshots in $out"
