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

for script in tests/play/*.play; do
  echo "play: $script"
  (cd "$out" && playtest --window "$OLDPWD/$script") >"$out/$(basename "$script").out"
done

# A new player's journey, in two sittings on one save: the second finds what the first earned and bought.
journey="$out/journey-data"
for script in tests/journey/*.play; do
  echo "play: $script"
  playtest --data "$journey" "$script" >"$out/$(basename "$script").out"
done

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
