#!/usr/bin/env bash
# Kills the given executable in the middle of a save, again and again, and checks that each next start
# finds the old state or the new, whole. It takes some minutes and needs jq and a display:
#   xvfb-run -a tools/kill-while-saving.sh path/to/velmora [KILLS]
set -euo pipefail
game=$1
wanted=${2:-100}
data=$(mktemp -d)
save=$data/preferences.json
pid=
trap '[ -z "$pid" ] || kill -9 "$pid" 2>/dev/null; rm -rf "$data"' EXIT

fail() { echo "kill check: $1" >&2; cat "$data/game.log" >&2; exit 1; }

# Sleeps without starting a process, which would take longer than the write that is to be hit.
exec {never}<> <(:)
nap() { read -rt "$1" -u "$never" || true; }

start() {
  rm -f "$data/game.log"
  SDL_AUDIO_DRIVER=dummy "$game" --data-dir "$data" --size 320x320 &
  pid=$!
  deadline=$((SECONDS + 60))
}

start_and_quit() {
  start
  until grep -qs 'Showing CarSelection' "$data/game.log"; do
    ((SECONDS < deadline)) || fail "the game did not start"
    nap 0.05
  done
  kill -TERM "$pid"
  wait "$pid" || fail "the game did not end well"
  pid=
  if grep -qE ' (Warning|Error): ' "$data/game.log"; then fail "the start found something wrong"; fi
}

# Each start counts itself, and that is the one difference between the old state and the new.
sessions() { jq '.CommonData | fromjson | .sessionCount' "$save"; }
the_rest() { jq -S '.CommonData |= (fromjson | del(.sessionCount))' "$save" | cksum; }

# The ballast stretches a write from a moment to some milliseconds.
jq -n '{Inventory_Coin: 4321, LevelData: "{\"currentLevel\":7}", Ballast: ("x" * 4000000)}' >"$save"
start_and_quit
start_and_quit
rest=$(the_rest)

during=0 after=0 old=0 new=0
while ((during < wanted)); do
  before=$(sessions)
  start
  until [ -e "$save.tmp" ]; do
    ((SECONDS < deadline)) || fail "the game did not save"
    nap 0.001
  done
  nap "0.0$((RANDOM % 3))$((RANDOM % 10))1"
  kill -9 "$pid"
  wait "$pid" 2>/dev/null || true

  # The temporary file exists from the first byte of a save to its last step.
  if [ -e "$save.tmp" ]; then ((++during)); else ((++after)); fi

  start_and_quit
  [ "$(the_rest)" = "$rest" ] || fail "the state is not whole"
  case $(($(sessions) - before)) in
    1) ((++old)) ;;
    2) ((++new)) ;;
    *) fail "the state is neither the old nor the new" ;;
  esac
done
echo "kill check: $during kills during a write and $after just after one; $old starts found the old state, $new the new"
