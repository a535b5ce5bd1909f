#!/usr/bin/env python3
"""Turns the JSON reports of bench/compare-commits.sh into markdown tables (written to standard output).
usage: compare-commits.py REPORTS_DIR THIS_COMMIT SECONDS OLD_TREE..."""
import json
import os
import sys

PHASES = ["run", "finish", "atm", "house", "win"]


def load(folder, name):
    path = os.path.join(folder, name + ".json")
    if not os.path.exists(path):
        return {}
    with open(path, encoding="utf-8") as f:
        return json.load(f)


def get(node, *keys):
    for k in keys:
        if not isinstance(node, dict) or k not in node:
            return None
        node = node[k]
    return node


def show(v, unit=""):
    if v is None:
        return "–"
    if isinstance(v, float) and v.is_integer() and abs(v) >= 100:
        v = int(v)
    return f"{v:,}{unit}" if isinstance(v, int) and not isinstance(v, bool) else f"{v}{unit}"


def slash(values, unit=""):
    return " / ".join(show(v) for v in values) + unit


def ratio(a, b):
    return None if a is None or b in (None, 0) else round(a / b, 2)


def phases(table, key):
    return [get(table, p, key) for p in PHASES]


def main():
    folder, this, seconds, trees = sys.argv[1], sys.argv[2], int(sys.argv[3]), sys.argv[4:]
    olds = [os.path.basename(t.rstrip("/")) for t in trees]
    head = load(folder, "headless")
    window = load(folder, "window")
    size = load(folder, "size")
    versus = {sha: load(folder, "vs-" + sha) for sha in olds}
    startup = {sha: load(folder, "startup-" + sha) for sha in olds}
    out = []
    w = lambda line="": out.append(line)

    run = get(window, "run") or get(head, "run") or {}
    w(f"# This build ({this}) against {', '.join(olds)}")
    w()
    w(f"Measured {run.get('started', '?')} on {run.get('machine', '?')}, quick benchmark runs, "
      f"{seconds // 60} min {seconds % 60} s in all (`bench/compare-commits.sh {' '.join(olds)}`). Window runs at "
      "540 × 960, 1/30 s of game time a frame, medians per phase. \"× old\" is this build's frame time over the "
      "older build's, the two playing the level in turns of 60 frames (same benchmark code, the older sources "
      "given today's names), three repeats: median [lowest–highest repeat].")
    w()
    w("## The issue's figures")
    w()
    w("| Figure | Now |")
    w("|---|---|")
    for sha in olds:
        pair = get(versus[sha], "window", "level 21 none vs none")
        if pair:
            w(f"| Level 21 frame, no AA, run / ATM / win, × {sha} | "
              f"{slash([get(pair, p, 'frame_ratio_to_versus') for p in ('run', 'atm', 'win')])} × "
              f"({slash([get(pair, p, 'frame_median_ms') for p in ('run', 'atm', 'win')])} ms against "
              f"{slash([get(pair, p, 'versus_frame_median_ms') for p in ('run', 'atm', 'win')])}) |")
        else:
            w(f"| Level 21 frame, no AA, × {sha} | – ({get(versus[sha], 'window', 'versus_skipped') or 'not measured'}) |")
    for sha in olds:
        for name, table in (get(versus[sha], "window") or {}).items():
            if isinstance(table, dict) and name.startswith("level 21 fxaa vs"):
                old_mode = name.split(" vs ")[1].upper()
                w(f"| Level 21 default AA (FXAA) against {sha}'s {old_mode}, run / finish / ATM / house / win | "
                  f"{slash(phases(table, 'frame_ratio_to_versus'))} × |")
    l21 = get(window, "window", "level 21 none")
    w(f"| Game / visible-only floor, no AA, run / finish / ATM / house / win | {slash(phases(l21, 'game_visible_ratio'))} "
      f"(game / whole floor {slash(phases(l21, 'game_floor_ratio'))}) |")
    w(f"| Triangles at level 21 by phase (no AA) | {slash(phases(l21, 'triangles'))}; levels 1 and 10 run phase "
      f"{show(get(window, 'window', 'level 1 none', 'run', 'triangles'))} / {show(get(window, 'window', 'level 10 none', 'run', 'triangles'))} |")
    draws = f"{slash(phases(l21, 'draw_calls'))}; levels 1 and 10 run phase " \
            f"{show(get(window, 'window', 'level 1 none', 'run', 'draw_calls'))} / {show(get(window, 'window', 'level 10 none', 'run', 'draw_calls'))}"
    for sha in olds:
        pair = get(versus[sha], "window", "level 21 none vs none")
        if pair:
            draws += f"; {slash([ratio(get(pair, p, 'draw_calls'), get(pair, p, 'versus_draw_calls')) for p in PHASES])} × {sha}"
    w(f"| Draw calls at level 21 by phase (no AA) | {draws} |")
    lp = get(head, "levelplay", "level 21")
    if lp:
        w(f"| Allocation over a level-21 play (headless, bot) | {show(get(lp, 'alloc_bytes_per_frame'))} B/frame, "
          f"{show(get(lp, 'alloc_frames'))} of {show(get(lp, 'frames'))} frames allocating; most in one frame "
          f"{show(get(lp, 'alloc_max_frame_bytes'))} B ({get(lp, 'alloc_max_frame') or '–'}) |")
    un = get(head, "unload")
    if un:
        w(f"| Unload of 32k objects | {show(get(un, 'bare_32768_ms'))} ms bare, {show(get(un, 'mixed_32768_ms'))} ms mixed "
          f"(32k / 8k: {show(get(un, 'bare_ratio_32k_to_8k'))} / {show(get(un, 'mixed_ratio_32k_to_8k'))}) |")
    for sha in olds:
        st = get(startup[sha], "startup")
        cells = []
        for kind in ("built", "published"):
            k = get(st, kind)
            cells.append(f"{kind} {show(get(k, 'first_scene_frame_ms'))} ms against {show(get(k, 'versus_first_scene_frame_ms'))}, "
                         f"{show(get(k, 'first_scene_frame_ratio_to_versus'))} ×" if get(k, 'first_scene_frame_ms') is not None
                         else f"{kind} – ({get(k, 'skipped') or get(k, 'failed') or get(k, 'versus_skipped') or 'not measured'})")
        w(f"| Launch → first level frame against {sha} | {'; '.join(cells)} |")
    big = get(size, "window", "level 21 fxaa 1920x1080 vs fxaa 540x960")
    if big:
        fps_ratio = [None if r is None else round(1 / r, 2) for r in phases(big, "frame_ratio_to_versus")]
        w(f"| 1920×1080 window against 540×960 (FXAA, level 21), run / finish / ATM / house / win | "
          f"{slash(fps_ratio)} × the frame rate ({slash([None if v is None else round(1000 / v) for v in phases(big, 'frame_median_ms')])} fps "
          f"against {slash([None if v is None else round(1000 / v) for v in phases(big, 'versus_frame_median_ms')])}) |")
    hl = get(head, "headless")
    if hl:
        levels = [k for k in hl if k.startswith("level ")]
        w(f"| Benchmark's headless section, {' / '.join(levels)} | steady tick {slash([get(hl, k, 'frame_median_us') for k in levels])} µs; "
          f"JIT warm-up {slash([get(hl, k, 'jit_warmup_frame_median_us') for k in levels])} µs "
          f"(settled after {slash([get(hl, k, 'jit_settle_ms') for k in levels])} ms) |")
    aa = get(window, "window", "antialiasing pass")
    if aa:
        w(f"| FXAA pass alone at 540 × 960 | {show(get(aa, 'aa_pass_ms'))} ms |")
    w()

    for sha in olds:
        tables = {k: v for k, v in (get(versus[sha], "window") or {}).items() if isinstance(v, dict) and " vs " in k}
        w(f"## Window, this build against {sha}")
        w()
        if not tables:
            w(f"Not measured: {get(versus[sha], 'window', 'versus_skipped') or 'see ' + os.path.join(folder, 'vs-' + sha + '.log')}.")
            w()
            continue
        versus_table(w, tables, "old")
        failed = get(versus[sha], "window", "failed")
        if failed:
            w(f"Failed: {json.dumps(failed)}")
            w()
    if big:
        w("## Window, 1920 × 1080 against 540 × 960 (this build, level 21, FXAA)")
        w()
        versus_table(w, {"level 21 fxaa 1920x1080 vs fxaa 540x960": big}, "540×960")

    w("## Window, this build alone")
    w()
    w("| level, AA | phase | frame ms | game / floor | game / visible floor | draw calls | triangles | glyph quads |")
    w("|---|---|---|---|---|---|---|---|")
    for name, table in (get(window, "window") or {}).items():
        if not isinstance(table, dict) or not name.startswith("level "):
            continue
        for p in PHASES:
            f = get(table, p) or {}
            w(f"| {name[6:]} | {p} | {show(f.get('frame_median_ms'))} | {show(f.get('game_floor_ratio'))} | "
              f"{show(f.get('game_visible_ratio'))} | {show(f.get('draw_calls'))} | {show(f.get('triangles'))} | {show(f.get('glyph_quads'))} |")
    w()
    print("\n".join(out))


def versus_table(w, tables, old):
    w(f"| level, AA this vs {old} | phase | ms this | ms {old} | × {old} [range] | game / floor this, {old} | "
      f"game / visible this, {old} | draw calls this, {old} | triangles this, {old} |")
    w("|---|---|---|---|---|---|---|---|---|")
    for name, table in tables.items():
        for p in PHASES:
            f = get(table, p) or {}
            w(f"| {name[6:]} | {p} | {show(f.get('frame_median_ms'))} | {show(f.get('versus_frame_median_ms'))} | "
              f"{show(f.get('frame_ratio_to_versus'))} [{show(f.get('frame_ratio_min'))}–{show(f.get('frame_ratio_max'))}] | "
              f"{show(f.get('game_floor_ratio'))}, {show(f.get('versus_game_floor_ratio'))} | "
              f"{show(f.get('game_visible_ratio'))}, {show(f.get('versus_game_visible_ratio'))} | "
              f"{show(f.get('draw_calls'))}, {show(f.get('versus_draw_calls'))} | {show(f.get('triangles'))}, {show(f.get('versus_triangles'))} |")
    w()


if __name__ == "__main__":
    main()
