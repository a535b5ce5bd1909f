#!/usr/bin/env python3
"""Checks a screenshot: that it is a picture rather than a flat screen, and that named spots have the colours
expected there. Standard library only.

  pngcheck.py FILE [--not-blank] [--expect NAME@FX,FY=RRGGBB[~TOL] ...]

FX and FY are fractions of the width and height from the top-left corner; the colour at that spot (averaged over
a 5 x 5 patch) must be within TOL (default 40) of RRGGBB on every channel.
"""
import struct, sys, zlib
from collections import Counter


def decode(path):
    data = open(path, "rb").read()
    if data[:8] != b"\x89PNG\r\n\x1a\n":
        sys.exit(f"pngcheck: {path} is not a PNG file")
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
        sys.exit(f"pngcheck: {path} has no header")
    width, height, depth, colour_type, _, _, interlace = header
    channels = {0: 1, 2: 3, 4: 2, 6: 4}.get(colour_type)
    if depth != 8 or channels is None or interlace != 0:
        sys.exit(f"pngcheck: {path}: unsupported PNG layout (depth {depth}, colour type {colour_type})")
    raw = zlib.decompress(idat)
    stride = width * channels
    previous = bytearray(stride)
    rows, offset = [], 0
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
        rows.append(bytes(line))
        previous = line
    return width, height, channels, rows


def pixel(img, x, y):
    width, height, channels, rows = img
    x, y = max(0, min(width - 1, x)), max(0, min(height - 1, y))
    p = rows[y][x * channels:x * channels + channels]
    return (p[0], p[0], p[0]) if channels < 3 else tuple(p[:3])


def patch(img, fx, fy):
    width, height = img[0], img[1]
    cx, cy = int(fx * (width - 1)), int(fy * (height - 1))
    pts = [pixel(img, cx + dx, cy + dy) for dx in range(-2, 3) for dy in range(-2, 3)]
    return tuple(sum(p[i] for p in pts) // len(pts) for i in range(3))


def main(argv):
    if not argv:
        sys.exit(__doc__)
    path, args = argv[0], argv[1:]
    img = decode(path)
    failures = []
    i = 0
    while i < len(args):
        a = args[i]
        if a == "--not-blank":
            colours = Counter()
            for y in range(0, img[1], 2):
                for x in range(0, img[0], 2):
                    colours[pixel(img, x, y)] += 1
            share = colours.most_common(1)[0][1] / sum(colours.values())
            print(f"pngcheck: {img[0]}x{img[1]}, {len(colours)} colours, the commonest covers {share:.0%}")
            if len(colours) < 16 or share > 0.97:
                failures.append(f"{path} looks blank")
        elif a == "--expect" and i + 1 < len(args):
            i += 1
            spec = args[i]
            name, rest = spec.split("@", 1)
            where, colour = rest.split("=", 1)
            tol = 40
            if "~" in colour:
                colour, tol = colour.split("~", 1)
                tol = int(tol)
            fx, fy = (float(v) for v in where.split(","))
            want = tuple(int(colour[k:k + 2], 16) for k in (0, 2, 4))
            got = patch(img, fx, fy)
            ok = all(abs(g - w) <= tol for g, w in zip(got, want))
            print(f"pngcheck: {name} at ({fx}, {fy}) is #{''.join(f'{c:02X}' for c in got)}, expected #{colour} ±{tol}: {'ok' if ok else 'NO'}")
            if not ok:
                failures.append(f"{name} has the wrong colour")
        else:
            sys.exit(f"pngcheck: unknown argument {a}")
        i += 1
    if failures:
        sys.exit("pngcheck: " + "; ".join(failures))


if __name__ == "__main__":
    main(sys.argv[1:])
