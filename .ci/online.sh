#!/usr/bin/env bash
# Two game processes against the real online service: they sign up, race and see each other ranked; a day turns
# and the prize arrives once; then, with the service down, hanging or answering rubbish, the game plays on
# without a stalled frame. Needs the Release build of the service and the script driver (built here if missing).
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
started=$(date +%s)

service_dll=src/backend/bin/Release/net10.0/Rampline.Backend.dll
play_dll=tools/playtest/bin/Release/net10.0/Rampline.Playtest.dll
[[ -f $service_dll ]] || dotnet build src/backend -c Release -nologo -clp:ErrorsOnly
[[ -f $play_dll ]] || dotnet build tools/playtest -c Release -nologo -clp:ErrorsOnly

work=$(mktemp -d)
pids=()
cleanup() {
  for p in "${pids[@]}"; do kill "$p" 2>/dev/null || true; done
  wait 2>/dev/null || true
  [[ -n ${ONLINE_KEEP:-} ]] && echo "online: kept $work" || rm -rf "$work"
}
trap cleanup EXIT
fail() {
  echo "online: FAILED: $*" >&2
  for f in "$work"/*.log; do [[ -f $f ]] && { echo "--- $f" >&2; tail -n 25 "$f" >&2; }; done
  exit 1
}

free_port() { python3 -c 'import socket; s=socket.socket(); s.bind(("127.0.0.1", 0)); print(s.getsockname()[1])'; }

# The service, on a free loopback port with a fresh data folder and a clock the script turns.
port=$(free_port)
write_code=$(head -c 33 /dev/urandom | base64 | tr '+/' '-_' | head -c 44)
read_code=$(head -c 12 /dev/urandom | od -An -tx1 | tr -d ' \n')
echo "2030-03-01T12:00:00Z" >"$work/clock"
cat >"$work/service.json" <<JSON
{ "webBoard": { "writeCode": "$write_code", "readCode": "$read_code" } }
JSON
dotnet "$service_dll" --port "$port" --data "$work/service-data" --config "$work/service.json" \
  --clock-file "$work/clock" >"$work/service.log" 2>&1 &
pids+=($!)
for _ in $(seq 100); do
  curl -s -o /dev/null "http://127.0.0.1:$port/" && break
  sleep 0.1
done
curl -s -o /dev/null "http://127.0.0.1:$port/" || fail "the service did not come up"

settings() { # address, seconds a request may take
  cat <<JSON
{ "backendAddress": "$1", "requestTimeoutSeconds": $2,
  "webLeaderboard": { "address": "", "writeCode": "$write_code", "readCode": "$read_code" } }
JSON
}
settings "http://127.0.0.1:$port" 8 >"$work/settings.json"

play() { # name, data folder, settings, script: runs one game process headless, its output in name.out
  dotnet "$play_dll" --data "$2" --settings "$3" "$4" >"$work/$1.out" 2>"$work/$1.log" || fail "$1 did not play through"
}

race() { # the first Against Time level from the menu, driven by the autopilot; then the profile posts the level
  cat <<'PLAY'
click "Back"
click "MODES"
click "Career"
click "timeTrial"
wait 1
click "playButton"
wait 1
click "1"
until scene 2 20
wait 1
autopilot on
until text "COMPLETED" 300
autopilot off
wait 2
click "HOME"
until scene Menu 30
wait 1
click "Player"
until text "PLAY TIME" 30
sleep 0.3
wait 0.5
click "DONE"
PLAY
}

signup() { # display name
  cat <<PLAY
until scene Menu 30
wait 1
click "Player"
wait 0.5
click "Name"
type "$1"
click "SIGN UP"
until text "PLAY TIME" 300
click "DONE"
PLAY
}

# Day one: both sign up and race, side by side; Bravo races twice, so leads the day and the level board.
{ signup Alpha; race; echo 'get GOLD_VALUE'; } >"$work/alpha1.play"
{ signup Bravo; race; race; echo 'get GOLD_VALUE'; } >"$work/bravo1.play"
play alpha1 "$work/alpha" "$work/settings.json" "$work/alpha1.play" &
a=$!
play bravo1 "$work/bravo" "$work/settings.json" "$work/bravo1.play" &
b=$!
wait $a || fail "alpha's first sitting"
wait $b || fail "bravo's first sitting"

# The day turns. Each logs in with the account it stored and is paid its place's prize; a second check pays
# nothing more. Each then sees the other on the level board.
echo "2030-03-02T12:00:00Z" >"$work/clock"
cat >"$work/day2.play" <<'PLAY'
until scene Menu 30
until pref dailyXP 0 300
get GOLD_VALUE
call Lumbrell.GetPlayerStatisticVersions_ForPrizeTable
sleep 0.5
wait 0.2
sleep 0.5
wait 0.2
get GOLD_VALUE
click "Player"
until text "PLAY TIME" 30
click "LEVEL BOARD"
until text "Alpha" 30
until text "Bravo" 30
texts
PLAY
play alpha2 "$work/alpha" "$work/settings.json" "$work/day2.play" &
a=$!
play bravo2 "$work/bravo" "$work/settings.json" "$work/day2.play" &
b=$!
wait $a || fail "alpha's second sitting"
wait $b || fail "bravo's second sitting"
numbers() { # the first N numbers a sitting printed (its gets, before the board's texts)
  grep -E '^(-?[0-9]+|absent)$' "$work/$1.out" | head -n "$2" | sed 's/^absent$/0/' | tr '\n' ' '
}
[[ $(numbers alpha1 1) == "0 " && $(numbers bravo1 1) == "0 " ]] ||
  fail "gold before the day turned: alpha $(numbers alpha1 1), bravo $(numbers bravo1 1)"
[[ $(numbers alpha2 2) == "50 50 " ]] || fail "alpha's gold after the day: $(numbers alpha2 2), expected 50 once"
[[ $(numbers bravo2 2) == "100 100 " ]] || fail "bravo's gold after the day: $(numbers bravo2 2), expected 100 once"
for who in alpha2 bravo2; do
  grep -qx "Bravo" "$work/$who.out" && grep -qx "Alpha" "$work/$who.out" || fail "$who does not see both ranked"
done
echo "online: two players signed up, raced and saw each other ranked; the prize came once (50 and 100 gold)"

# A service that is down, one that never answers and one that answers rubbish: the game plays on smoothly.
python3 - "$work" >"$work/fake.log" 2>&1 <<'PY' &
import socket, sys, threading
def serve(kind):
    s = socket.socket(); s.setsockopt(socket.SOL_SOCKET, socket.SO_REUSEADDR, 1)
    s.bind(("127.0.0.1", 0)); s.listen(64)
    open(f"{sys.argv[1]}/{kind}.port", "w").write(str(s.getsockname()[1]))
    held = []
    while True:
        c, _ = s.accept()
        if kind == "hang":
            held.append(c)
            continue
        c.recv(65536)
        body = b"\x00\xff<html>not what you asked for</html>|||\n" * 50
        c.sendall(b"HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nContent-Length: %d\r\n\r\n" % len(body) + body)
        c.close()
for k in ("hang", "rubbish"):
    threading.Thread(target=serve, args=(k,), daemon=True).start()
threading.Event().wait()
PY
pids+=($!)
for _ in $(seq 50); do [[ -f $work/hang.port && -f $work/rubbish.port ]] && break; sleep 0.1; done
down_port=$(free_port)
{
  cat <<'PLAY'
until scene Menu 30
wait 2
stats
click "Player"
wait 0.5
click "Name"
type "Charlie"
click "SIGN UP"
until text "online service" 600
call Lumbrell.UpdatePrizeLeaderboard_FONK 0 true false
call LeaderboardViewController.Open 2
sleep 2.5
wait 0.5
texts
stats
press Escape
wait 0.3
press Escape
wait 0.3
PLAY
  race | sed '/click "Player"/,$d'
  echo 'get LB_levelPoint'
} >"$work/offline.play"
for kind in down hang rubbish; do
  case $kind in
  down) address="http://127.0.0.1:$down_port" ;;
  *) address="http://127.0.0.1:$(cat "$work/$kind.port")" ;;
  esac
  settings "$address" 2 >"$work/$kind.json"
  play "$kind" "$work/$kind-data" "$work/$kind.json" "$work/offline.play" &
  eval "${kind}_pid=$!"
done
for kind in down hang rubbish; do
  pid_var="${kind}_pid"
  wait "${!pid_var}" || fail "the game with the service $kind"
  # The stats line after the web board covers the failed sign-up, the board requests and the board's probe.
  worst=$(grep '"frameMsMax"' "$work/$kind.out" | sed -n 2p | sed -E 's/.*"frameMsMax":([0-9.]+).*/\1/')
  case $kind in
  rubbish) shown="USER NAME" ;; # it answers, so the board is reached; its lines are rubbish and skipped
  *) shown="NO CONNECTION" ;;
  esac
  grep -qx "$shown" "$work/$kind.out" || fail "the web board with the service $kind does not show $shown"
  [[ $(tail -n 1 "$work/$kind.out") =~ ^[1-9][0-9]*$ ]] || fail "the race with the service $kind paid nothing"
  echo "online: service $kind: sign-up refused, web board shows $shown, a race paid; slowest frame ${worst} ms"
  python3 -c "import sys; sys.exit(0 if float('$worst') < 250 else 1)" || fail "a frame took ${worst} ms with the service $kind"
done
echo "online: passed in $(($(date +%s) - started)) s"
