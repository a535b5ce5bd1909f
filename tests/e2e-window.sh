#!/usr/bin/env bash
# End to end in a real window on a virtual X display:
#  1. start the game, click below the top fifth with real X input, and check the run started ("level_started");
#  2. let the bot play level 1 and check the win screen shows in a screenshot (the card's colours where it sits).
#
#   tests/e2e-window.sh GAME.dll [OUT_DIR]
set -euo pipefail
dll="$(realpath "$1")"
out="$(realpath -m "${2:-$(mktemp -d)}")"
here="$(cd "$(dirname "$0")" && pwd)"
mkdir -p "$out"

source "$here/xvfb.sh"
game=""
cleanup() { [[ -n "$game" ]] && kill "$game" 2>/dev/null || true; stop_xvfb; }
trap cleanup EXIT
start_xvfb "$out/xvfb.log"

# 1. a real click starts the run
data="$out/click-data"
rm -rf "$data"
dotnet "$dll" --data-dir "$data" --no-msaa >"$out/click.out" 2>"$out/click.err" &
game=$!
wait_for_window "$game" || { echo "e2e: the game window did not appear" >&2; cat "$out/click.err" >&2; exit 1; }
sleep 2
eval "$(xdotool getwindowgeometry --shell "$win")"
# below the top fifth and between the side buttons: open ground
xdotool mousemove --window "$win" $((WIDTH / 2)) $((HEIGHT * 3 / 4))
xdotool mousedown 1; sleep 0.2; xdotool mouseup 1
started=no
for _ in $(seq 1 30); do
  if grep -q '"type":"level_started"' "$data/analytics.jsonl" 2>/dev/null; then started=yes; break; fi
  sleep 0.1
done
kill "$game" 2>/dev/null || true; wait "$game" 2>/dev/null || true; game=""
[[ $started == yes ]] || { echo "e2e: a click below the top fifth did not start the run" >&2; exit 1; }
echo "e2e: a real click started the run"

# 2. the bot plays level 1 to the win screen
data="$out/autoplay-data"
rm -rf "$data"
timeout 300 dotnet "$dll" --data-dir "$data" --no-msaa --autoplay --levels 1 --win-screenshot "$out/win.png" >"$out/autoplay.out" 2>"$out/autoplay.err" \
  || { echo "e2e: the autoplayed level did not finish" >&2; tail -n 20 "$out/autoplay.err" >&2; exit 1; }
grep -q '"type":"level_completed","level":1' "$data/analytics.jsonl" || { echo "e2e: level 1 was not completed" >&2; exit 1; }
# the win screen of each level is saved numbered by level: win-1.png for level 1
[[ -s "$out/win-1.png" ]] || { echo "e2e: no win-screen screenshot" >&2; exit 1; }
python3 "$here/pngcheck.py" "$out/win-1.png" --not-blank --expect card@0.15,0.55=FFF6EC~30 --expect next-button@0.3,0.745=4CD6A0~45
echo "e2e: ok ($out)"
