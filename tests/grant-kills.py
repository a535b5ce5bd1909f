#!/usr/bin/env python3
"""Kills the real game with SIGKILL right after a reward's analytics line and checks that the grant survived.

usage: tests/grant-kills.py [--kills N] [--jobs J] [--seeds S] [--game DLL]

Each kill plays a fresh data folder with the bot (--headless --autoplay --levels 4), watches analytics.jsonl and
kills the game the moment the chosen grant line is complete: a pet won on the wheel, a premium extra or the premium
room, a theme from the win screen, or a fortune-wheel payout, in turn. The game is then started again on the same
folder for two frames, and the save it reads back must hold every grant the analytics file reports: each pet, extra,
room and theme in its set, and the pet count. A wheel payout is money, which the couple may spend at once: its save must have
been written after the line before the claim, and hold at least what the wheel adds in an unkilled run of the same
seed. Prints one line per kind and exits 1 if any grant was lost.
"""
import argparse
import json
import os
import random
import shutil
import signal
import subprocess
import sys
import tempfile
import time
from concurrent.futures import ThreadPoolExecutor

ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
DEFAULT_GAME = os.path.join(ROOT, "src/YearsTogether/bin/Debug/net10.0/YearsTogether.dll")
LEVELS = "4"

# where in the save record each house claim's grant lives: a member of the claimed extras, or the house's dog among
# the owned pets
EXTRA_GRANTS = {
    "vacuum_robot_claimed": ("extras", "vacuum"),
    "premium_sportarea_claimed": ("extras", "sportCenter"),
    "premium_pc_claimed": ("extras", "pcSet"),
    "premium_bed_claimed": ("extras", "premiumBed"),
    "premium_snackbar_claimed": ("extras", "snackBar"),
    "dog_pet_claimed": ("pets/owned", "dog"),
    "premium_room_claimed": ("extras", "premiumRoom"),
}
WHEEL = "luck_wheel_claimed"


def kind_of(name):
    if name.startswith("pet_") and name.endswith("_claimed"):
        return "pet"
    if name.startswith("theme_") and name.endswith("_claimed"):
        return "theme"
    if name in EXTRA_GRANTS:
        return "premium"
    if name == WHEEL:
        return "wheel"
    return None


def grant_of(name):
    """Where a claim's grant lives in the save record: pet_dog_claimed -> the dog among the owned pets,
    theme_royal_claimed -> royal among the owned themes."""
    if name in EXTRA_GRANTS:
        return EXTRA_GRANTS[name]
    what = name.split("_")[1]
    return ("pets/owned" if name.startswith("pet_") else "themes/owned", what)


def holds(save, grant):
    """True when the set at the grant's path holds its id."""
    path, member = grant
    node = save
    for part in path.split("/"):
        node = node.get(part, {}) if isinstance(node, dict) else {}
    return isinstance(node, list) and member in node


def game_args(game, data, seed, extra):
    return ["dotnet", game, "--headless", "--data-dir", data, "--seed", str(seed)] + extra


def ms_of(stamp):
    """Milliseconds since the epoch of an analytics time stamp such as 2027-01-03T05:02:04.573Z."""
    from datetime import datetime, timezone
    t = datetime.strptime(stamp, "%Y-%m-%dT%H:%M:%S.%fZ").replace(tzinfo=timezone.utc)
    return int(t.timestamp() * 1000 + 0.5)


def read_lines(path):
    try:
        with open(path, encoding="utf-8") as f:
            text = f.read()
    except FileNotFoundError:
        return []
    # only complete lines: the game may be killed halfway through one
    return [json.loads(l) for l in text.split("\n")[:-1] if l.strip()]


def reference(game, seed):
    """An unkilled run: the grant lines in order and, for the k-th wheel claim, what it added to the wallet."""
    data = tempfile.mkdtemp(prefix="yt-grant-ref-")
    try:
        subprocess.run(game_args(game, data, seed, ["--autoplay", "--levels", LEVELS]), stdout=subprocess.DEVNULL,
                       stderr=subprocess.DEVNULL, check=True, timeout=300)
        lines = read_lines(os.path.join(data, "analytics.jsonl"))
    finally:
        shutil.rmtree(data, ignore_errors=True)
    grants, wheel_wallets, waiting = [], [], False
    for l in lines:
        if l.get("type") == "event" and kind_of(l["name"]):
            grants.append(l["name"])
            waiting = l["name"] == WHEEL
        elif waiting and l.get("type") == "currency" and l.get("source", "").startswith("claimx"):
            wheel_wallets.append(l["amount"])
            waiting = False
    return grants, wheel_wallets


def kill_once(game, seed, kind, nth, ref):
    """Plays until the nth grant line of the kind, kills, reads the save back; returns a list of what was lost."""
    data = tempfile.mkdtemp(prefix="yt-grant-kill-")
    analytics = os.path.join(data, "analytics.jsonl")
    try:
        proc = subprocess.Popen(game_args(game, data, seed, ["--autoplay", "--levels", LEVELS]),
                                stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
        seen, size, deadline = 0, 0, time.time() + 120
        while proc.poll() is None and time.time() < deadline:
            try:
                now = os.stat(analytics).st_size
            except FileNotFoundError:
                now = 0
            if now != size:
                size = now
                grants = [l["name"] for l in read_lines(analytics) if l.get("type") == "event" and kind_of(l["name"]) == kind]
                if len(grants) >= nth:
                    proc.send_signal(signal.SIGKILL)
                    break
            time.sleep(0.0002)
        proc.wait()
        if proc.returncode != -signal.SIGKILL:
            return None  # the run never reached that line: not a kill
        lines = read_lines(analytics)
        reported = [l["name"] for l in lines if l.get("type") == "event" and kind_of(l["name"])]
        saved_at = os.stat(os.path.join(data, "save.json")).st_mtime_ns // 1_000_000 if os.path.exists(os.path.join(data, "save.json")) else 0

        # the game reads its save back, as the next launch does
        subprocess.run(game_args(game, data, seed, ["--frames", "2"]), stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL,
                       timeout=120)
        with open(os.path.join(data, "save.json"), encoding="utf-8") as f:
            save = json.load(f)
        lost = []
        for name in reported:
            if name != WHEEL and not holds(save, grant_of(name)):
                lost.append(name)
        pets = sum(1 for n in reported if kind_of(n) == "pet")
        if save.get("petClaimOrder", 0) < pets:
            lost.append(f"petClaimOrder {save.get('petClaimOrder', 0)} < {pets}")
        if kind == "wheel":
            at = max(i for i, l in enumerate(lines) if l.get("name") == WHEEL)
            before = ms_of(lines[at - 1]["time"]) if at > 0 else 0
            if saved_at <= before:
                lost.append(f"{WHEEL}: the save was last written before the line ahead of the claim")
            if save.get("money", 0) < ref[1][nth - 1]:
                lost.append(f"{WHEEL}: money {save.get('money', 0)}, the wheel adds {ref[1][nth - 1]}")
        return lost
    finally:
        shutil.rmtree(data, ignore_errors=True)


def main():
    p = argparse.ArgumentParser(description=__doc__.split("\n")[0])
    p.add_argument("--kills", type=int, default=500)
    p.add_argument("--jobs", type=int, default=3)
    p.add_argument("--seeds", type=int, default=20)
    p.add_argument("--game", default=DEFAULT_GAME)
    a = p.parse_args()
    if not os.path.isfile(a.game):
        sys.exit(f"no game at {a.game}: build first (dotnet build YearsTogether.slnx)")

    rng = random.Random(1)
    with ThreadPoolExecutor(a.jobs) as pool:
        refs = dict(zip(range(1, a.seeds + 1), pool.map(lambda s: reference(a.game, s), range(1, a.seeds + 1))))
        kinds = ["pet", "premium", "theme", "wheel"]
        plan = []
        for i in range(a.kills):
            kind = kinds[i % len(kinds)]
            seed = rng.choice([s for s, r in refs.items() if any(kind_of(n) == kind for n in r[0])])
            count = sum(1 for n in refs[seed][0] if kind_of(n) == kind)
            plan.append((seed, kind, rng.randint(1, count)))
        results = list(pool.map(lambda job: (job[1], kill_once(a.game, job[0], job[1], job[2], refs[job[0]])), plan))

    failed = False
    for kind in kinds:
        mine = [r for k, r in results if k == kind and r is not None]
        lost = [r for r in mine if r]
        failed |= bool(lost)
        print(f"{kind}: {len(mine)} kills, {len(lost)} lost a grant" + (f" (first: {lost[0]})" if lost else ""))
    missed = sum(1 for _, r in results if r is None)
    if missed:
        print(f"{missed} runs ended before their grant line and are not counted")
    sys.exit(1 if failed else 0)


if __name__ == "__main__":
    main()
