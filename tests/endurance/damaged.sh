#!/usr/bin/env bash
# Starts the game on damaged saves and settings files (cut off, garbage, wrong types, huge, empty) and checks
# that it always reaches the menu with no error, says in its log what it fell back on, and keeps what it can.
set -euo pipefail
cd "$(dirname "$0")/../.."
playtest=tools/playtest/bin/Release/net10.0/Rampline.Playtest
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
failed=0

# A good save to damage: coins, gems and a name, written by the game itself (the last good copy removed).
printf 'until scene Menu 20\nset money int 1234\nset keysCount int 3\nset nickName string Mara\n' |
  "$playtest" --data "$work/good" - >/dev/null 2>&1
rm -f "$work/good/prefs.json.bak"
good=$(cat "$work/good/prefs.json")

# check NAME SETTINGS-FILE EXPECTED: starts on the save in $work/NAME, expects `get money` to print EXPECTED.
check() {
  local name=$1 settings=$2 expected=$3
  local out
  if ! out=$(printf 'until scene Menu 30\nget money\n' |
    "$playtest" --data "$work/$name" --settings "$settings" - 2>"$work/$name.log"); then
    echo "damaged $name: FAILED, $(tail -1 "$work/$name.log")"
  elif [ "$out" != "$expected" ]; then
    echo "damaged $name: FAILED, money is '$out', not '$expected'"
  elif ! grep -q "warn" "$work/$name.log"; then
    echo "damaged $name: FAILED, the log does not say what was damaged"
  else
    echo "damaged $name: menu reached, money $out; $(grep warn "$work/$name.log" | tail -1 | sed 's/.*warn *//')"
  fi
}
play() { check "$@" >"$work/$1.result" & }
save() { mkdir -p "$work/$1" && cat >"$work/$1/prefs.json"; }

# Cut off a little past the coins, in the middle of a later value.
at=$(($(grep -bo '"money"' <<<"$good" | head -1 | cut -d: -f1) + 60))
echo "${good:0:$at}" | save save-cut-off
head -c 3000 /dev/urandom | save save-garbage
echo "$good" | sed 's/"int": 1234/"int": "lots"/' | save save-wrong-types
save save-empty </dev/null
mkdir -p "$work/save-huge" && truncate -s 40M "$work/save-huge/prefs.json"
for name in save-cut-off save-garbage save-wrong-types save-empty save-huge; do
  case $name in save-cut-off) expected=1234 ;; *) expected=0 ;; esac
  play "$name" src/desktop/settings.json "$expected"
done

settings() { cat >"$work/$1.json"; }
sed -n '1,12p' src/desktop/settings.json | settings settings-cut-off
head -c 2000 /dev/urandom | settings settings-garbage
printf '{ "requestTimeoutSeconds": "soon", "controllerType": 5, "links": [], "adverts": { "gameId": "kept" } }' |
  settings settings-wrong-types
settings settings-empty </dev/null
truncate -s 5M "$work/settings-huge.json"
for name in settings-cut-off settings-garbage settings-wrong-types settings-empty settings-huge; do
  mkdir -p "$work/$name"
  cp "$work/good/prefs.json" "$work/$name/"
  play "$name" "$work/$name.json" 1234
done
wait
cat "$work"/save-*.result "$work"/settings-*.result
grep -q FAILED "$work"/*.result && failed=1
((failed == 0)) && echo "damaged files: 10 started with what could be kept"
exit $failed
