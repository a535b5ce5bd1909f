#!/usr/bin/env bash
# Records the replays kept beside this script again, from the game as it is now: run it after a change to play
# that was meant (steering, rewards, prices ...), check the new summaries make sense, and commit the files.
#
#   tests/replays/record.sh            (needs Xvfb and xdotool for the hand-played level)
set -euo pipefail
here="$(cd "$(dirname "$0")" && pwd)"
root="$(cd "$here/../.." && pwd)"
work="$(mktemp -d)"
source "$root/tests/xvfb.sh"
game=""
cleanup() { [[ -n "$game" ]] && kill "$game" 2>/dev/null || true; stop_xvfb; rm -rf "$work"; }
trap cleanup EXIT

dotnet build "$root/src/YearsTogether" -c Debug -v quiet -nologo >/dev/null
dll="$root/src/YearsTogether/bin/Debug/net10.0/YearsTogether.dll"

# the bot, headless, on a fresh save: a level with the car ride, and a level whose house phase spins the fortune wheel
bot() {
  local name="$1"; shift
  dotnet "$dll" --headless --data-dir "$work/$name" --record "$here/$name.ytr" "$@" >"$work/$name.out" 2>"$work/$name.err" \
    || { echo "record: $name failed" >&2; tail -n 20 "$work/$name.err" >&2; exit 1; }
  echo "record: $name: $(tail -n 1 "$work/$name.out")"
}
bot level3-car-ride --autoplay --levels 1 --level 3 --seed 7
bot level2-fortune-wheel --autoplay --levels 1 --level 2 --seed 7

# level 1 by hand: real X clicks, drags and arrow keys in a window, so the frame times vary as a player's do
start_xvfb "$work/xvfb.log"
name=level1-by-hand
dotnet "$dll" --data-dir "$work/$name" --no-msaa --level 1 --seed 11 --frames 12000 --record "$here/$name.ytr" \
  >"$work/$name.out" 2>"$work/$name.err" &
game=$!
wait_for_window "$game" || { echo "record: the game window did not appear" >&2; cat "$work/$name.err" >&2; exit 1; }
sleep 2
eval "$(xdotool getwindowgeometry --shell "$win")"
x=$((WIDTH / 2)); y=$((HEIGHT * 3 / 4))
# tap to start, then swerve left and right with the finger held
xdotool mousemove --window "$win" $x $y click 1
sleep 0.5
xdotool mousemove --window "$win" $x $y mousedown 1
for swing in -60 120 -120 120 -120 60 -90 90 -60 120 -120 120 -120 60 -90 90 -60 120 -120 60; do
  for _ in 1 2 3 4 5 6; do
    x=$((x + swing / 6))
    xdotool mousemove --window "$win" $x $y
    sleep 0.08
  done
  sleep 1
done
xdotool mouseup 1
# after the finish: walk up to the ATM with the arrow key until it pays, then let the frames run out
xdotool windowfocus --sync "$win"
xdotool keydown Up
for _ in $(seq 1 100); do
  grep -q '"source":"runner_complete"' "$work/$name/analytics.jsonl" 2>/dev/null && break
  sleep 0.3
done
xdotool keyup Up
while kill -0 "$game" 2>/dev/null; do sleep 0.5; done
wait "$game" || { echo "record: $name failed" >&2; tail -n 20 "$work/$name.err" >&2; exit 1; }
game=""
echo "record: $name: $(tail -n 1 "$work/$name.out")"
ls -l "$here"/*.ytr
