#!/usr/bin/env bash
# Window smoke test: runs a program in a real window on a virtual X display, asks it for a screenshot with
# "--screenshot FILE", and checks that the PNG it wrote shows a picture rather than one flat colour.
#
#   tests/window-smoke.sh [-o OUT.png] [-t SECONDS] -- COMMAND [ARGS...]
#
# e.g. tests/window-smoke.sh -o /tmp/shot.png -- dotnet run --project src/YearsTogether -- --frames 60
# Needs Xvfb and python3 (standard library only; tests/pngcheck.py does the check). Exit status: 0 picture, 1 failure, 2 usage.
set -euo pipefail

usage() { echo "usage: $0 [-o OUT.png] [-t SECONDS] -- COMMAND [ARGS...]" >&2; exit 2; }

out=""
limit=180
while [[ $# -gt 0 ]]; do
  case "$1" in
    -o) [[ $# -ge 2 ]] || usage; out="$2"; shift 2 ;;
    -t) [[ $# -ge 2 && "$2" =~ ^[0-9]+$ ]] || usage; limit="$2"; shift 2 ;;
    --) shift; break ;;
    *) usage ;;
  esac
done
[[ $# -ge 1 ]] || usage
command -v Xvfb >/dev/null || { echo "window-smoke: Xvfb is not installed" >&2; exit 1; }
command -v python3 >/dev/null || { echo "window-smoke: python3 is not installed" >&2; exit 1; }

work="$(mktemp -d)"
[[ -n "$out" ]] || out="$work/screenshot.png"
out="$(realpath -m -- "$out")"
rm -f -- "$out"

here="$(cd "$(dirname "$0")" && pwd)"
source "$here/xvfb.sh"
cleanup() { stop_xvfb; rm -rf -- "$work"; }
trap cleanup EXIT
start_xvfb "$work/xvfb.log"

echo "window-smoke: running $* --screenshot $out on $DISPLAY"
status=0
timeout "$limit" "$@" --screenshot "$out" || status=$?
if [[ $status -ne 0 ]]; then
  echo "window-smoke: the program exited with status $status" >&2
  exit 1
fi
[[ -s "$out" ]] || { echo "window-smoke: no screenshot was written to $out" >&2; exit 1; }

python3 "$here/pngcheck.py" "$out" --not-blank
echo "window-smoke: ok ($out)"
