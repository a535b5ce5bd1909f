#!/usr/bin/env bash
# Window smoke test: runs a program in a real window on a virtual X display, asks it for a screenshot with
# "--screenshot FILE", and checks that the PNG it wrote shows a picture rather than one flat colour.
#
#   tests/window-smoke.sh [-o OUT.png] [-t SECONDS] -- COMMAND [ARGS...]
#
# e.g. tests/window-smoke.sh -o /tmp/shot.png -- dotnet run --project src/YearsTogether -- --frames 60
# Needs Xvfb and python3 (standard library only). Exit status: 0 picture, 1 failure, 2 usage.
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

# a display number nobody uses
display=""
for n in $(seq 90 160); do
  if [[ ! -e "/tmp/.X11-unix/X$n" && ! -e "/tmp/.X$n-lock" ]]; then display=":$n"; break; fi
done
[[ -n "$display" ]] || { echo "window-smoke: no free X display number" >&2; exit 1; }

Xvfb "$display" -screen 0 1280x1024x24 -nolisten tcp >"$work/xvfb.log" 2>&1 &
xvfb_pid=$!
cleanup() {
  kill "$xvfb_pid" 2>/dev/null || true
  wait "$xvfb_pid" 2>/dev/null || true
  rm -rf -- "$work"
}
trap cleanup EXIT

for _ in $(seq 1 50); do
  [[ -e "/tmp/.X11-unix/X${display#:}" ]] && break
  kill -0 "$xvfb_pid" 2>/dev/null || { echo "window-smoke: Xvfb did not start:" >&2; cat "$work/xvfb.log" >&2; exit 1; }
  sleep 0.1
done

echo "window-smoke: running $* --screenshot $out on $display"
status=0
DISPLAY="$display" timeout "$limit" "$@" --screenshot "$out" || status=$?
if [[ $status -ne 0 ]]; then
  echo "window-smoke: the program exited with status $status" >&2
  exit 1
fi
[[ -s "$out" ]] || { echo "window-smoke: no screenshot was written to $out" >&2; exit 1; }

python3 - "$out" <<'PY'
import struct, sys, zlib
from collections import Counter

path = sys.argv[1]
data = open(path, "rb").read()
if data[:8] != b"\x89PNG\r\n\x1a\n":
    sys.exit(f"window-smoke: {path} is not a PNG file")
pos, idat, header = 8, b"", None
while pos + 8 <= len(data):
    length, kind = struct.unpack(">I4s", data[pos:pos + 8])
    body = data[pos + 8:pos + 8 + length]
    pos += 12 + length
    if kind == b"IHDR":
        header = struct.unpack(">IIBBBBB", body)
    elif kind == b"IDAT":
        idat += body
if header is None:
    sys.exit(f"window-smoke: {path} has no header")
width, height, depth, colour_type, _, _, interlace = header
channels = {0: 1, 2: 3, 4: 2, 6: 4}.get(colour_type)
if depth != 8 or channels is None or interlace != 0:
    sys.exit(f"window-smoke: {path}: unsupported PNG layout (depth {depth}, colour type {colour_type}, interlace {interlace})")

raw = zlib.decompress(idat)
stride = width * channels
previous = bytearray(stride)
colours = Counter()
offset = 0
for _ in range(height):
    kind = raw[offset]
    line = bytearray(raw[offset + 1:offset + 1 + stride])
    offset += 1 + stride
    for x in range(stride):
        left = line[x - channels] if x >= channels else 0
        up = previous[x]
        corner = previous[x - channels] if x >= channels else 0
        if kind == 1:
            line[x] = (line[x] + left) & 255
        elif kind == 2:
            line[x] = (line[x] + up) & 255
        elif kind == 3:
            line[x] = (line[x] + (left + up) // 2) & 255
        elif kind == 4:
            p = left + up - corner
            pa, pb, pc = abs(p - left), abs(p - up), abs(p - corner)
            line[x] = (line[x] + (left if pa <= pb and pa <= pc else up if pb <= pc else corner)) & 255
    # sample every other pixel: plenty to tell a picture from a flat screen
    for x in range(0, width, 2):
        colours[bytes(line[x * channels:x * channels + min(channels, 3)])] += 1
    previous = line

total = sum(colours.values())
dominant_share = colours.most_common(1)[0][1] / total
print(f"window-smoke: {width}x{height}, {len(colours)} colours, the commonest covers {dominant_share:.0%}")
if len(colours) < 16 or dominant_share > 0.97:
    sys.exit(f"window-smoke: {path} looks blank")
PY
echo "window-smoke: ok ($out)"
