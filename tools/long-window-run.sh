#!/usr/bin/env bash
# Plays the game in real windows for a long time, several at once, each on a virtual screen of its own, by pointer and keys:
# from the garage through the road map into level 1, strokes, taps, pauses, restarts and the way back, again and again. Each
# life of the game starts on a fresh data folder and lasts one to four minutes. The C library's allocator checks are on and
# core dumps are kept. Every end that is not a clean quit is recorded with its status, what the game, the C library and the
# kernel said, the tail of game.log and the core. It stops by itself after the given minutes.
#   tools/long-window-run.sh GAME MINUTES [INSTANCES] [OUT]
# GAME is the velmora executable of the untarred Linux archive, or of a Release build. Needs Xvfb and xdotool; gdb reads the
# cores. The environment reaches the games; the ahead-of-time game keeps the collector's settings of its build whatever
# DOTNET_GC... says, so to have the finalizers run far more often, play a Release build with a DOTNET_STARTUP_HOOKS assembly
# that collects in a loop. VELMORA_LOAD=N runs N busy loops beside the games. VELMORA_LATE_WRITES=1 puts tools/late-writes.c in front of
# the allocator instead of the C library's checks, which it does not work with: it catches a write into a block after its
# free, and needs a C compiler. The summary is OUT/summary.txt, each fault OUT/faults/.
set -uo pipefail
game=$(realpath "$1")
minutes=$2
instances=${3:-6}
out=$(realpath -m "${4:-$(mktemp -d -t long-window-run.XXXX)}")
debug_allocator=$(ls /usr/lib/*-linux-gnu/libc_malloc_debug.so.0 /lib/*-linux-gnu/libc_malloc_debug.so.0 2>/dev/null | head -n 1)
[ -x "$game" ] && [ -n "$debug_allocator" ] || { echo "long run: needs the game and the C library's libc_malloc_debug.so.0" >&2; exit 2; }
mkdir -p "$out/pids" "$out/faults"
end=$((SECONDS + minutes * 60))

# Every process this script starts is noted by its id, and ended by it.
note() { touch "$out/pids/$1"; }
forget() { rm -f "$out/pids/$1"; }
stop_all() {
  local file
  for file in "$out"/pids/*; do
    [ -e "$file" ] && kill -9 "${file##*/}" 2>/dev/null
    rm -f "$file"
  done
}
trap 'stop_all; exit 130' INT TERM
trap stop_all EXIT

say() { echo "$(date -u +%T) $*" >>"$out/summary.txt"; }
kernel_lines() { dmesg 2>/dev/null | wc -l; }

# Checks and allocator settings for one life of the game. The perturbing byte changes from life to life.
# Without a session bus, the bus library that SDL starts forks a child to launch one, and under the checking allocator
# that child can wait forever on a lock that another thread held at the fork, and the game with it: so a bus address
# that fails at once.
checks="LD_PRELOAD=$debug_allocator GLIBC_TUNABLES=glibc.malloc.check=3"
if [ -n "${VELMORA_LATE_WRITES:-}" ]; then
  cc -shared -fPIC -O2 -o "$out/late-writes.so" "$(dirname "$0")/late-writes.c" -ldl -lpthread || exit 2
  checks="LD_PRELOAD=$out/late-writes.so"
fi
allocator_env() { echo "$checks MALLOC_PERTURB_=$((RANDOM % 255 + 1)) LIBC_FATAL_STDERR_=1 DBUS_SESSION_BUS_ADDRESS=unix:path=/nonexistent"; }

# Ends whatever a life of the game left behind, such as a forked child: each process that names the life's data folder.
sweep() {
  local file pid
  for file in /proc/[0-9]*/cmdline; do
    pid=${file#/proc/}
    pid=${pid%/cmdline}
    if tr '\0' ' ' <"$file" 2>/dev/null | grep -qF -- "--data-dir $1 "; then
      echo "left behind: $pid $(tr '\0' ' ' <"$file" 2>/dev/null)"
      kill -9 "$pid" 2>/dev/null
    fi
  done
}

open_screen() {
  local dir=$1
  Xvfb -displayfd 3 -screen 0 1280x720x24 -nolisten tcp 3>"$dir/display" >/dev/null 2>"$dir/xvfb.log" &
  echo $! >"$dir/xvfb.pid"
  note $!
  for _ in $(seq 100); do [ -s "$dir/display" ] && break; sleep 0.1; done
  echo ":$(head -n 1 "$dir/display")"
}

# One game's player. Runs in its own process.
player() {
  local n=$1 dir=$out/instance-$n lives=0 pid at display
  mkdir -p "$dir"
  display=$(open_screen "$dir")
  export DISPLAY=$display

  alive() { kill -0 "$pid" 2>/dev/null; }
  scene() { sed -n 's/.*Showing \([A-Za-z]*\)\..*/\1/p' "$at/data/game.log" 2>/dev/null | tail -n 1; }
  nap() { sleep "$(printf '0.%02d' $((RANDOM % 100)))"; sleep "$1"; }
  tap() { alive && xdotool mousemove "$1" "$2" click 1; nap 0.2; }
  key() { alive && xdotool key "$1"; nap 0.2; }
  stroke() {
    local x=$((150 + RANDOM % 700)) y=$((300 + RANDOM % 300)) steps=$((6 + RANDOM % 25)) dx=$((10 + RANDOM % 30)) dy=$((RANDOM % 21 - 10)) i
    alive || return
    xdotool mousemove $x $y mousedown 1
    for ((i = 0; i < steps; i++)); do
      x=$((x + dx)) y=$((y + dy + RANDOM % 7 - 3))
      xdotool mousemove $x $y
      sleep 0.016
    done
    xdotool mouseup 1
    nap 0.1
  }
  erase_both() { alive && xdotool mousemove 640 400 mousedown 1 mousedown 3 && sleep 0.1 && xdotool mouseup 3 mouseup 1; nap 0.2; }

  in_garage() {
    case $((RANDOM % 12)) in
      0) tap 845 648; nap 1; tap 435 648 ;;      # the next car and back, as a locked car cannot be played
      1) tap 435 648; nap 1; tap 845 648 ;;      # the car before and back
      2) tap 1215 $((240 + RANDOM % 5 * 55)) ;; # a colour
      3) key Escape; ((RANDOM % 8)) || key Escape ;; # closes a pop-up, or opens the quit pop-up and now and then quits
      # The closing crosses of the pop-ups that the garage may show, "stay" on the quit pop-up, and the daily bonus's claim,
      # each of which falls on nothing when its pop-up is not there; then play, levels.
      *) tap 906 98; tap 956 92; tap 758 444; tap 640 523; tap 1110 650; nap 1; tap 447 390; nap 1.5 ;;
    esac
  }
  on_map() {
    case $((RANDOM % 8)) in
      0) tap 65 655 ;;   # back to the garage
      1) tap 780 655; nap 1; tap 500 655 ;; # free ride tab and back
      2) tap 1125 655 ;; # play the next level
      *) tap 250 440 ;;  # level 1
    esac
    nap 1
  }
  in_level() {
    case $((RANDOM % 20)) in
      0 | 1) tap $((RANDOM % 1280)) $((RANDOM % 720)) ;;
      2) tap 1068 45; nap 1; tap 640 300 ;;  # pause, resume
      3) tap 1068 45; nap 1; key Escape ;;    # pause, back
      4) tap 715 488 ;;                       # retry, on a finished level
      5) tap 1068 45; nap 0.5; tap 640 395 ;; # pause, menu
      6) tap 155 655 ;;                       # erase
      7) tap 60 655 ;;                        # boost
      8) erase_both ;;
      9) tap 463 488 ;;                       # home, on a finished level
      10) tap 1225 45; nap 1; key Escape ;;   # settings
      11) nap 2 ;;
      12) key Escape ;;                       # closes a pop-up, or pauses
      *) stroke ;;
    esac
  }

  while ((SECONDS < end)); do
    at=$dir/life-$((++lives))
    mkdir -p "$at/data"
    local lines began lifetime status verdict left
    lines=$(kernel_lines)
    began=$SECONDS
    lifetime=$((60 + RANDOM % 180))
    (
      cd "$at" || exit
      ulimit -c unlimited
      # shellcheck disable=SC2046
      exec env XDG_RUNTIME_DIR="$at" SDL_AUDIO_DRIVER=dummy $(allocator_env) "$game" --data-dir "$at/data" --size 1280x720 >"$at/said" 2>&1
    ) &
    pid=$!
    note $pid

    verdict=
    while alive && ((SECONDS < began + lifetime && SECONDS < end)); do
      case $(scene) in
        CarSelection) in_garage ;;
        MapSelection) on_map ;;
        GameScene) in_level ;;
        "")
          if ((SECONDS > began + 60)); then
            verdict="did not reach its first screen within a minute"
            break
          fi
          sleep 0.5
          ;;
        *) sleep 0.5 ;;
      esac
    done

    if [ -n "$verdict" ]; then
      kill -SYS $pid
      for _ in $(seq 600); do alive || break; sleep 0.1; done
      alive && kill -9 $pid
    elif alive; then
      kill -TERM $pid
      for _ in $(seq 600); do alive || break; sleep 0.1; done
      if alive; then
        verdict="did not end within a minute of SIGTERM"
        kill -SYS $pid
        for _ in $(seq 600); do alive || break; sleep 0.1; done
        alive && kill -9 $pid
      fi
    fi
    wait $pid
    status=$?
    forget $pid
    left=$(sweep "$at/data")

    ((status == 0)) || verdict=${verdict:-"ended with status $status$( ((status > 128)) && echo " (signal $(kill -l $((status - 128))))")"}
    if grep -qE ' (Error|Warning): ' "$at/data/game.log" 2>/dev/null; then verdict=${verdict:-"logged a problem"}; fi
    if [ -n "$left" ]; then
      echo "$left" >>"$at/said"
      verdict=${verdict:-"left a process behind"}
    fi

    if [ -z "$verdict" ]; then
      echo "$n $lives $((SECONDS - began)) ok" >>"$out/lives.txt"
      rm -rf "$at"
      continue
    fi

    local fault=$out/faults/instance-$n-life-$lives
    mv "$at" "$fault"
    {
      echo "instance $n, life $lives, $((SECONDS - began)) s: $verdict"
      echo "--- the game said"
      tail -n 40 "$fault/said"
      echo "--- the kernel said"
      dmesg 2>/dev/null | tail -n +$((lines + 1)) | grep -iE 'velmora|segfault|trap|general protection' | tail -n 20
      echo "--- game.log"
      tail -n 30 "$fault/data/game.log" 2>/dev/null
      [ -e "$fault/core" ] && echo "--- core: $fault/core"
    } >"$fault/report.txt"
    echo "$n $lives $((SECONDS - began)) fault" >>"$out/lives.txt"
    say "FAULT instance $n life $lives: $verdict"
  done

  kill "$(cat "$dir/xvfb.pid")" 2>/dev/null
  forget "$(cat "$dir/xvfb.pid")"
}

# Proves that a core is written where the long run looks for one, before trusting it to catch a crash.
check_cores() {
  local dir=$out/core-check display pid
  mkdir -p "$dir/data"
  display=$(open_screen "$dir")
  (cd "$dir" && ulimit -c unlimited && exec env DISPLAY="$display" XDG_RUNTIME_DIR="$dir" SDL_AUDIO_DRIVER=dummy "$game" --data-dir "$dir/data" >"$dir/said" 2>&1) &
  pid=$!
  note $pid
  for _ in $(seq 300); do grep -qs 'Showing CarSelection' "$dir/data/game.log" && break; sleep 0.1; done
  # Both builds take a SIGABRT or SIGSEGV sent from outside for their own; nothing handles SIGSYS.
  kill -SYS $pid
  for _ in $(seq 300); do kill -0 $pid 2>/dev/null || break; sleep 0.1; done
  kill -9 $pid 2>/dev/null
  wait $pid
  forget $pid
  kill "$(cat "$dir/xvfb.pid")"
  forget "$(cat "$dir/xvfb.pid")"
  if [ -e "$dir/core" ]; then
    rm -rf "$dir"
    say "a game sent SIGSYS leaves a core"
  else
    say "a game sent SIGSYS left NO core: core pattern '$(cat /proc/sys/kernel/core_pattern)'"
    exit 1
  fi
}

say "start: $game, $minutes min, $instances instances, load $((${VELMORA_LOAD:-0})), ${checks#LD_PRELOAD=} $(env | grep -E '^DOTNET_(GC|STARTUP)|^MALLOC_' | tr '\n' ' ')"
check_cores
for ((i = 0; i < ${VELMORA_LOAD:-0}; i++)); do
  (while ((SECONDS < end)); do :; done) &
  note $!
done
players=()
for ((n = 1; n <= instances; n++)); do
  player $n &
  note $!
  players+=($!)
done
wait "${players[@]}"

ok=$(grep -c ' ok$' "$out/lives.txt" 2>/dev/null)
faults=$(grep -c ' fault$' "$out/lives.txt" 2>/dev/null)
played=$(awk '{ s += $3 } END { printf "%.2f", s / 3600 }' "$out/lives.txt" 2>/dev/null)
say "end: ${ok:-0} clean lives, ${faults:-0} faults, $played hours of play in all"
cat "$out/summary.txt"
[ "${faults:-0}" = 0 ]
