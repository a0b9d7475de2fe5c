#!/usr/bin/env bash
# Tries the real program in a real window. Usage, under an X display: smoke.sh PROGRAM
set -euo pipefail

program=$1
work=$(mktemp -d)
game=
trap '[[ -z $game ]] || kill -KILL "$game" 2>/dev/null; rm -rf "$work"' EXIT
export SDL_AUDIO_DRIVER=dummy

fail() {
  echo "Smoke test: $1" >&2
  cat "$work/errors" >&2
  exit 1
}

# Tries a command ten times a second, for up to a minute.
await() {
  for _ in $(seq 600); do
    "${@:2}" && return
    sleep 0.1
  done
  fail "gave up waiting for $1"
}

refuses() {
  local said
  said=$(timeout 60 "${@:2}" 2>&1) && fail "it should have stopped with '$1'"
  [[ $said == *"$1"* && $said != *$'\n'* ]] || fail "expected one line with '$1', but it said: $said"
}

find_window() { window=$(xdotool search --onlyvisible --name '^Quorvane$'); }

has_drawn() { (($(import -window "$window" -format %k info:) > 500)); }

"$program" --data "$work/data" 2>"$work/errors" &
game=$!
await "the window" find_window
await "a picture" has_drawn

mkdir "$work/broken"
echo '{ "Daily": ' >"$work/broken/settings.json"
refuses "--nonsense" "$program" --nonsense
refuses "no display" env -u DISPLAY -u WAYLAND_DISPLAY "$program" --data "$work/other"
refuses "in use" "$program" --data "$work/data"
refuses "cannot be written" "$program" --data "$work/errors/below"
refuses "settings.json" "$program" --data "$work/broken"

kill -TERM "$game"
wait "$game" || fail "SIGTERM ended it with code $?"
game=
[[ ! -s $work/errors ]] || fail "it logged errors"
