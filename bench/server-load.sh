#!/usr/bin/env bash
# The leaderboard server under load on 127.0.0.1 with wrk and curl from Debian, for the README's figures:
#  1. board reads and submissions at 10, 100 and 400 connections (requests a second, p50, p99, errors), the board
#     read over a league of 10,000 entries;
#  2. a kill -9 of the server under load, then every best it had answered 200 for is looked up on its board;
#  3. a fresh server's memory through three rounds of new avatar names.
# Every request goes to 127.0.0.1; every run is bounded in time (SECONDS_PER_RUN, 10 by default) and the writers of
# step 2 in count. PORT (5099) picks the port.
set -euo pipefail

root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
here="$root/bench/server-load"
port="${PORT:-5099}"
seconds="${SECONDS_PER_RUN:-10}"
base="http://127.0.0.1:$port"
work="$(mktemp -d "${TMPDIR:-/tmp}/laneshooter-server-load.XXXXXX")"
server_pid=""
data="$work/data"

cleanup() {
    if [ -n "$server_pid" ] && kill -0 "$server_pid" 2>/dev/null; then kill "$server_pid"; wait "$server_pid" 2>/dev/null || true; fi
    rm -rf "$work"
}
trap cleanup EXIT

missing=()
for tool in wrk curl jq md5sum; do command -v "$tool" >/dev/null 2>&1 || missing+=("$tool"); done
if [ "${#missing[@]}" -gt 0 ]; then
    packages=()
    for tool in "${missing[@]}"; do
        case "$tool" in md5sum) packages+=(coreutils) ;; *) packages+=("$tool") ;; esac
    done
    echo "installing ${packages[*]}"
    apt-get update -qq </dev/null
    DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${packages[@]}" </dev/null >/dev/null
fi

echo "building the server (Release)"
dotnet build -c Release -o "$work/server" "$root/src/LeaderboardServer" -nologo -v q >"$work/build.log" 2>&1 || { cat "$work/build.log"; exit 1; }
key="$(jq -r .webServiceChecksumKey "$root/src/Game/content/settings.json")"

sign() { printf '%s%s' "$key" "$1" | md5sum | cut -d' ' -f1; }

start_server() {
    dotnet "$work/server/LaneShooter.LeaderboardServer.dll" --empty --port "$port" --data-dir "$data" >>"$work/server.log" 2>&1 &
    server_pid=$!
    for _ in $(seq 100); do
        curl -sf -o /dev/null "$base/api/board?device=probe&league=0" && return 0
        sleep 0.1
    done
    echo "the server did not answer on $base" >&2
    cat "$work/server.log" >&2
    exit 1
}

rss_mb() { awk '/^VmRSS/ { printf "%.0f", $2 / 1024 }' "/proc/$server_pid/status"; }

# One thousand signed scores, for the fill and the wrk submissions.
{
    echo "local scores, sums = {}, {}"
    for i in $(seq 1000); do
        s=$((i * 13))
        echo "scores[$i] = $s; sums[$i] = \"$(sign "$s")\""
    done
    echo "return { scores = scores, sums = sums }"
} >"$work/scores.lua"
mapfile -t fill_scores < <(awk -F'[][=;" ]+' '/^scores/ { print $3 " " $6 }' "$work/scores.lua")

# A team written as the game writes it, URL-encoded once with the device and score left as markers.
team_template="$(jq -rn '"{\"userId\":\"DEVICE\",\"fullName\":\"Pilot\",\"avatarUrl\":\"\",\"shipType\":0,\"bulletLevel\":1,\"leftDroneType\":0,\"leftDroneLevel\":0,\"rightDroneType\":0,\"rightDroneLevel\":0,\"rank\":0,\"prize\":-1,\"score\":SCORE,\"me\":false}" | @uri')"
form() { # device league score checksum
    local team="${team_template//DEVICE/$1}"
    printf 'device=%s&league=%s&team=%s&score=%s&checksum=%s&v=1.0.0' "$1" "$2" "${team//SCORE/$3}" "$3" "$4"
}

start_server
echo "filling league 0 with 10,000 players"
for i in $(seq 0 9999); do
    read -r score sum <<<"${fill_scores[$((i % 1000))]}"
    [ "$i" -eq 0 ] || echo next
    printf 'url = "%s/api/game"\ndata = "%s"\noutput = "/dev/null"\nwrite-out = "%%{http_code}\\n"\n' "$base" "$(form "fill-$i" 0 "$score" "$sum")"
done >"$work/fill.cfg"
fill="$(curl -s --parallel --parallel-max 32 -K "$work/fill.cfg" 2>/dev/null | sort | uniq -c | tr -s ' ')"
echo "fill answers (count status):$fill"
[ "$fill" = " 10000 200" ] || { echo "the fill was not all accepted" >&2; exit 1; }
own_rank="$(curl -s "$base/api/board?device=fill-1&league=0&v=1.0.0" | jq '[.data.boards[] | select(.me)][0].rank')"
echo "league 0 holds 10,000 players; fill-1 stands at rank $own_rank"

# wrk with its latency spread; prints one table row: what, connections, requests a second, p50, p99, errors.
run_wrk() { # label connections wrk-arguments...
    local label="$1" connections="$2"
    shift 2
    local threads=$((connections < 4 ? connections : 4))
    wrk -t "$threads" -c "$connections" -d "${seconds}s" --timeout 5s --latency "$@" >"$work/wrk.out" 2>&1
    awk -v what="$label" -v c="$connections" '
        /Requests\/sec/ { rps = $2 }
        $1 == "50%" { p50 = $2 }
        $1 == "99%" { p99 = $2 }
        /requests in/ { total = $1 }
        /Socket errors/ { gsub(",", ""); errors += $4 + $6 + $8 + $10 }
        /Non-2xx or 3xx/ { errors += $5 }
        END { printf "| %s | %d | %d | %.0f | %s | %s | %d |\n", what, c, total, rps, p50, p99, errors }
    ' "$work/wrk.out"
}

board="$base/api/board?device=fill-1&league=0&v=1.0.0"
# Untimed first runs, so the figures are of compiled code rather than the start-up's.
wrk -t 4 -c 100 -d 3s "$board" >/dev/null
echo
echo "| what | connections | requests | requests/s | p50 | p99 | errors |"
echo "| --- | --- | --- | --- | --- | --- | --- |"
for c in 10 100 400; do
    run_wrk "board read, league of 10,000, own line at rank $own_rank" "$c" "$board"
done
SCORES_LUA="$work/scores.lua" DEVICE_PREFIX="warm-" wrk -t 4 -c 100 -d 3s -s "$here/submit.lua" "$base" >/dev/null
for c in 10 100 400; do
    SCORES_LUA="$work/scores.lua" DEVICE_PREFIX="c$c-" run_wrk "submission, each a new player" "$c" -s "$here/submit.lua" "$base"
done

echo
echo "kill -9 under load: 20 writers raising their own best with curl, wrk submitting at 100 connections"
writers=20
per_writer=300
for j in $(seq "$per_writer"); do
    s=$((10000000 + j))
    echo "$s $(sign "$s")"
done >"$work/kill-scores"
writer() { # k
    local device="kill-$1" league=$(($1 % 10)) deadline=$((SECONDS + 30)) score sum code
    while read -r score sum && [ "$SECONDS" -lt "$deadline" ]; do
        code="$(curl -s -o /dev/null -w '%{http_code}' --max-time 5 -H 'Content-Type: application/x-www-form-urlencoded' \
            --data-binary "$(form "$device" "$league" "$score" "$sum")" "$base/api/game" || true)"
        echo "$device $league $score $code"
        [ "$code" = 200 ] || break
    done <"$work/kill-scores"
}
SCORES_LUA="$work/scores.lua" DEVICE_PREFIX="k-" wrk -t 4 -c 100 -d 6s --timeout 2s -s "$here/submit.lua" "$base" >"$work/kill-wrk.out" 2>&1 &
wrk_pid=$!
for k in $(seq "$writers"); do writer "$k" >"$work/writer-$k.log" & done
sleep 3
kill -9 "$server_pid"
wait "$server_pid" 2>/dev/null || true
wait "$wrk_pid" || true
for job in $(jobs -p); do wait "$job" || true; done
cat "$work"/writer-*.log >"$work/writers.log"
accepted="$(awk '$4 == 200' "$work/writers.log" | wc -l)"
refused="$(awk '$4 != 200 && $4 != "000"' "$work/writers.log" | wc -l)"
echo "writers: $accepted submissions answered 200 before the kill, $refused refused; wrk answered $(awk '/requests in/ { print $1 }' "$work/kill-wrk.out") around it"

start_server
missing_bests=0
for k in $(seq "$writers"); do
    device="kill-$k"
    best="$(awk -v d="$device" '$1 == d && $4 == 200 { print $3 }' "$work/writers.log" | sort -n | tail -1)"
    [ -n "$best" ] || continue
    shown="$(curl -s "$base/api/board?device=$device&league=$((k % 10))&v=1.0.0" | jq '[.data.boards[] | select(.me)][0].score // 0')"
    # A later score whose answer the kill cut off may stand above; one below the answered best is a loss.
    if [ "$shown" -lt "$best" ]; then
        missing_bests=$((missing_bests + 1))
        echo "  $device: answered best $best, board shows $shown"
    fi
done
echo "after the restart: $missing_bests of $writers answered bests missing from their boards"

# A fresh server, so the memory figures do not carry the load before them.
kill "$server_pid"
wait "$server_pid" 2>/dev/null || true
data="$work/data-avatars"
start_server
echo
asked=0
memory="$(rss_mb) MB at start"
for round in 1 2 3; do
    run_wrk "avatar, each a new name" 50 -s "$here/avatars.lua" "$base" >"$work/avatars.row"
    asked=$((asked + $(awk -F'|' '{ gsub(" ", "", $4); print $4 }' "$work/avatars.row")))
    memory="$memory, $(rss_mb) MB after $asked"
done
echo "avatars, each request a new name: server memory $memory"
[ "$missing_bests" -eq 0 ]
