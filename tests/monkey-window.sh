#!/usr/bin/env bash
# A monkey in a real window on a virtual X display: random clicks, drags, keys (the walking keys, Esc, F11 and the
# letters that were once shortcuts: A, U, L, G, Space) and window resizes, for a while. Not part of CI: it runs for
# minutes. Afterwards it checks that
#  - every reward reported in analytics.jsonl follows a rewarded video the log says was watched to the end
#    ("ads: rewarded video ended: Finished"), one video for one reward;
#  - the game never hung: whenever the picture stood still, Esc changed it (the pause panel comes or goes), and at
#    the end SIGTERM closed it cleanly;
#  - game.log holds no exception and no error.
#
#   tests/monkey-window.sh GAME.dll [SECONDS (default 900)] [OUT_DIR] [-- extra game options]
set -euo pipefail
dll="$(realpath "$1")"
seconds="${2:-900}"
out="$(realpath -m "${3:-$(mktemp -d)}")"
shift $(( $# < 3 ? $# : 3 ))
[[ "${1:-}" == "--" ]] && shift
extra=("$@")
here="$(cd "$(dirname "$0")" && pwd)"
mkdir -p "$out"
data="$out/data"
rm -rf "$data"

source "$here/xvfb.sh"
game=""
cleanup() { [[ -n "$game" ]] && kill -9 "$game" 2>/dev/null || true; stop_xvfb; }
trap cleanup EXIT
start_xvfb "$out/xvfb.log"

# started again whenever the monkey presses QUIT: a quit and the next launch are part of the play
launches=0
start_game() {
  dotnet "$dll" --data-dir "$data" --no-msaa "${extra[@]}" >>"$out/game.out" 2>>"$out/game.err" &
  game=$!
  launches=$((launches + 1))
  wait_for_window "$game" || { echo "monkey: the game window did not appear" >&2; cat "$out/game.err" >&2; exit 1; }
  sleep 3
}
start_game

keys=(a u l g space Escape F11 Left Right Up Down w s d)
sizes=("540x960" "720x1280" "400x700" "900x900" "1000x600" "300x500")
problems=()
stills=0

geometry() { local g; g="$(xdotool getwindowgeometry --shell "$win" 2>/dev/null)" || return 1; eval "$g"; }
# the window can go between two actions (the monkey pressed QUIT): an action on a closed window is simply lost
x11() { xdotool "$@" 2>/dev/null || true; }
shot() { import -window "$win" png:- 2>/dev/null | md5sum | cut -d' ' -f1; }
alive() { kill -0 "$game" 2>/dev/null; }

# a live game keeps drawing: clouds drift and the wheel turns; when paused, Esc brings the panel away (or up)
check_frames() {
  local a b
  a="$(shot)"; sleep 1.5; b="$(shot)"
  [[ "$a" != "$b" ]] && { stills=0; return; }
  x11 key --window "$win" Escape; sleep 1; b="$(shot)"
  [[ "$a" != "$b" ]] && { stills=0; return; }
  stills=$((stills + 1))
  echo "monkey: the picture stood still ($stills in a row) at $(date +%T)"
  if (( stills >= 3 )); then
    import -window "$win" "$out/still-$(date +%H%M%S).png" 2>/dev/null || true
    problems+=("the picture stood still for three checks in a row: the game looks hung")
  fi
}

end=$(( $(date +%s) + seconds ))
next_check=$(( $(date +%s) + 20 ))
actions=0
while (( $(date +%s) < end )); do
  if ! alive; then
    code=0; wait "$game" || code=$?; game=""
    (( code == 0 )) || { problems+=("the game ended with exit code $code"); break; }
    echo "monkey: the game was quit at $(date +%T); launching it again"
    start_game
    continue
  fi
  geometry 2>/dev/null || continue
  x=$(( RANDOM % WIDTH )); y=$(( RANDOM % HEIGHT ))
  roll=$(( RANDOM % 100 ))
  if (( roll < 40 )); then
    x11 mousemove --window "$win" "$x" "$y" click 1
  elif (( roll < 55 )); then
    x11 mousemove --window "$win" "$x" "$y" mousedown 1
    for _ in 1 2 3 4 5; do
      x=$(( x + RANDOM % 81 - 40 )); y=$(( y + RANDOM % 81 - 40 ))
      x11 mousemove --window "$win" $(( x < 0 ? 0 : x )) $(( y < 0 ? 0 : y )); sleep 0.05
    done
    x11 mouseup 1
  elif (( roll < 60 )); then
    x11 mousemove --window "$win" "$x" "$y" click --repeat 2 --delay 90 1
  elif (( roll < 92 )); then
    key="${keys[RANDOM % ${#keys[@]}]}"
    if (( RANDOM % 3 == 0 )); then
      x11 keydown --window "$win" "$key"; sleep "0.$(( RANDOM % 9 + 1 ))"; x11 keyup --window "$win" "$key"
    else
      x11 key --window "$win" "$key"
    fi
  elif (( roll < 95 )); then
    size="${sizes[RANDOM % ${#sizes[@]}]}"
    x11 windowsize "$win" "${size%x*}" "${size#*x}" 2>/dev/null || true
  else
    sleep 0.5
  fi
  actions=$((actions + 1))
  sleep "0.0$(( RANDOM % 9 + 1 ))"
  if (( $(date +%s) >= next_check )); then
    check_frames
    next_check=$(( $(date +%s) + 20 ))
  fi
done
echo "monkey: $actions actions over $seconds s, $launches launches"

# a live game closes on SIGTERM through its own shutdown, saving and printing its summary
if [[ -n "$game" ]]; then
  kill -TERM "$game"
  code=""
  for _ in $(seq 1 100); do alive || { code=0; wait "$game" || code=$?; break; }; sleep 0.1; done
  if [[ -z "$code" ]]; then problems+=("SIGTERM did not close the game within 10 s: it looks hung")
  elif [[ "$code" != 0 ]]; then problems+=("the game exited with code $code on SIGTERM")
  fi
  game=""
fi

python3 - "$data" <<'EOF' || problems+=("rewards without a finished video (above)")
import json, sys, os
from datetime import datetime
data = sys.argv[1]
when = lambda t: datetime.fromisoformat(t.replace("Z", "+00:00")).timestamp()
finished = []
for line in open(os.path.join(data, "game.log"), encoding="utf-8", errors="replace"):
    if "ads: rewarded video ended: Finished" in line:
        finished.append(when(line.split(" ", 1)[0]))
grants = []
for line in open(os.path.join(data, "analytics.jsonl"), encoding="utf-8"):
    e = json.loads(line)
    if e.get("type") == "event" and e.get("name", "").endswith("_claimed"):
        grants.append((when(e["time"]), e["time"], e["name"], e["level"]))
# one finished video pays for one reward, given within a few seconds after it (the pet draw flickers first)
free, used = [], set()
for t, stamp, name, level in sorted(grants):
    paid = next((i for i, f in enumerate(finished) if i not in used and f <= t + 0.001 and t - f < 5), None)
    if paid is None: free.append(f"{stamp} {name} (level {level})")
    else: used.add(paid)
print(f"monkey: {len(grants)} rewards, {len(finished)} videos watched to the end")
for f in free: print(f"monkey: reward without a finished video: {f}")
sys.exit(1 if free else 0)
EOF

if grep -nE "Exception|\[error\]" "$data/game.log" >"$out/log-problems.txt"; then
  head -n 20 "$out/log-problems.txt"
  problems+=("game.log holds exceptions or errors ($out/log-problems.txt)")
fi
tail -n 1 "$out/game.out" || true

if (( ${#problems[@]} > 0 )); then
  printf 'monkey: %s\n' "${problems[@]}" >&2
  exit 1
fi
echo "monkey: ok ($out)"
