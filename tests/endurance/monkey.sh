#!/usr/bin/env bash
# Long random play: one monkey session a seed, each started from another scene (the menu, career and racing
# races, split screen, every special mode, the side game's home and run, the settings panel), headless and
# several at once. A session fails on any exception, a screen it cannot leave, a frozen or silent game or a
# negative balance; the summary lists every failing seed with its reasons.
# Usage: tests/endurance/monkey.sh [SEEDS] [SECONDS] [PARALLEL] [FIRST SEED]
set -euo pipefail
cd "$(dirname "$0")/../.."
seeds=${1:-20}
seconds=${2:-600}
parallel=${3:-5}
first=${4:-1}
out=${MONKEY_OUT:-$(mktemp -d)}
mkdir -p "$out"
playtest=tools/playtest/bin/Release/net10.0/Rampline.Playtest
# shellcheck disable=SC2206 # a list of words on purpose
starts=(${MONKEY_STARTS:-Menu 2 Settings 7 8 9 10 300 302 201 185 3 5 6 Home Menu 8 10 302 Settings})

script() {
  echo "until scene Menu 20"
  case "$1" in
    Menu) ;;
    Settings) printf 'wait 1\nclick Settings\n' ;;
    Home) printf 'load 300\nuntil scene 300 20\n' ;;
    *) printf 'load %s\nuntil scene %s 30\n' "$1" "$1" ;;
  esac
  echo "monkey $seconds"
}

play() {
  local seed=$1 start=${starts[$((($1 - 1) % ${#starts[@]}))]}
  if script "$start" | "$playtest" --seed "$seed" - >"$out/$seed.out" 2>"$out/$seed.err"; then
    echo "seed $seed from $start: held; $(tail -1 "$out/$seed.out")" >"$out/$seed.result"
  else
    echo "seed $seed from $start: FAILED; $(tail -1 "$out/$seed.err")" >"$out/$seed.result"
  fi
}

for seed in $(seq "$first" $((first + seeds - 1))); do
  play "$seed" &
  while (($(jobs -rp | wc -l) >= parallel)); do wait -n || true; done
done
wait
for seed in $(seq "$first" $((first + seeds - 1))); do cat "$out/$seed.result"; done
failed=$(cat "$out"/*.result | grep -c FAILED || true)
echo "monkey: $seeds seeds of $seconds s, $failed failed; logs in $out"
((failed == 0))
