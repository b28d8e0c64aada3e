#!/usr/bin/env bash
# Starts the two real programs as a user would, works the game with a real key, and stops both in the orderly way.
# Usage: smoke.sh GAME_DLL SERVER_DLL, on a display.
set -euo pipefail

folder=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; rm -rf "$folder"' EXIT

fail() {
    echo "Smoke test: $1" >&2
    cat "$folder"/*.log >&2
    exit 1
}

# Repeats a command, for a minute at the most, until it succeeds.
await() {
    local what=$1 deadline=$((SECONDS + 60))
    until "${@:2}" 2>/dev/null; do
        ((SECONDS < deadline)) || fail "waited in vain for $what."
        sleep 0.25
    done
}

stop() {
    kill -TERM "$2"
    wait "$2" || fail "the $1 ended with code $?."
}

continue_tutorial() {
    xdotool search --name '^Ringfall$' windowfocus key Return
    grep -q TUTORIAL_COMPLETE_STEP "$folder"/*.jsonl
}

dotnet "$2" --bind 127.0.0.1 --port $((20000 + RANDOM % 5000)) >"$folder/server.log" &
server=$!
await "the server to listen" grep -q Listening "$folder/server.log"
stop server $server

dotnet "$1" --data-dir "$folder" &
game=$!
await "the tutorial" grep -q "Entered Tutorial" "$folder/ringfall.log"
await "the tutorial to take a key" continue_tutorial
stop game $game

! grep -qE ' (Error|Critical): ' "$folder/ringfall.log" || fail "the game logged an error."
echo "Smoke test: the server and the game start, run and stop."
