# Sourced by the window test scripts: starts Xvfb on a display number nobody uses, exports DISPLAY, and stops it
# when the script exits. The caller's EXIT trap, if any, should call stop_xvfb.
start_xvfb() {
  local log="$1" n
  XVFB_DISPLAY=""
  for n in $(seq 90 250); do
    if [[ ! -e "/tmp/.X11-unix/X$n" && ! -e "/tmp/.X$n-lock" ]]; then XVFB_DISPLAY=":$n"; break; fi
  done
  [[ -n "$XVFB_DISPLAY" ]] || { echo "xvfb: no free X display number" >&2; return 1; }
  Xvfb "$XVFB_DISPLAY" -screen 0 1280x1024x24 -nolisten tcp >"$log" 2>&1 &
  XVFB_PID=$!
  for _ in $(seq 1 50); do
    [[ -e "/tmp/.X11-unix/X${XVFB_DISPLAY#:}" ]] && { export DISPLAY="$XVFB_DISPLAY"; return 0; }
    kill -0 "$XVFB_PID" 2>/dev/null || { echo "xvfb: Xvfb did not start:" >&2; cat "$log" >&2; return 1; }
    sleep 0.1
  done
  echo "xvfb: Xvfb did not come up" >&2
  return 1
}

stop_xvfb() {
  [[ -n "${XVFB_PID:-}" ]] && { kill "$XVFB_PID" 2>/dev/null || true; wait "$XVFB_PID" 2>/dev/null || true; }
  return 0
}

# Waits up to 10 s for the game window of process PID and sets `win` to its id; returns 1 if it never appears.
wait_for_window() {
  local pid="$1"
  win=""
  for _ in $(seq 1 100); do
    win="$(xdotool search --pid "$pid" --name "Years Together" 2>/dev/null | head -n1 || true)"
    [[ -n "$win" ]] && return 0
    sleep 0.1
  done
  return 1
}
