#!/usr/bin/env python3
"""Random play on many seeds, from a new record and from a rich one, each followed by a second launch on the same data.

    python3 tools/Endurance/monkey.py PLAYTEST --seeds 1-100 --rich 101-200 --seconds 600 --jobs 8 --out DIR

PLAYTEST is a built Playtest executable (`dotnet build tools/Playtest -c Release`; copy its folder if you rebuild meanwhile).
A seed fails on an exception, a dead end, a record with a fault, or a second launch that finds less than was saved.
"""

import argparse
import json
import os
import shutil
import subprocess
import sys
import tempfile
import time
from concurrent.futures import ThreadPoolExecutor

from records import faults, rich_setup

NOW = "2026-03-15T12:00:00"
KEPT = ["Level", "Exp", "Money", "Cash", "inventory", "preset", "AddAbilityPoint", "getAbilityCoupon", "FloorRecord",
        "weapon", "bracelet", "bracer", "belt", "necklace", "ring0", "ring1"]


def seeds(text):
    if not text:
        return []
    first, _, last = text.partition("-")
    return list(range(int(first), int(last or first) + 1))


def play(playtest, data, seed, lines, extra):
    result = subprocess.run([playtest, "--seed", str(seed), "--data", data, "--now", NOW, *extra], input="\n".join(lines) + "\n",
                            capture_output=True, text=True, timeout=1800)
    return result.returncode, result.stdout.splitlines(), result.stderr


def one(playtest, seed, rich, seconds, out, languages):
    data = tempfile.mkdtemp(prefix="endure-")
    start = time.time()
    extra = ["--lang", languages[seed % len(languages)]]
    report = {"seed": seed, "rich": rich, "options": " ".join(extra), "faults": []}
    try:
        setup = rich_setup() if rich else ["lobby"]
        checks = ["get Game.player", "get Ability.FreePoints", "get Battle.floor"]
        code, lines, error = play(playtest, data, seed, setup + [f"monkey {seconds}"] + checks, extra)
        if code != 0:
            report["faults"].append("first launch: " + error.strip())
            return report
        player, points, floor = (json.loads(line) for line in lines[-3:])
        report["floor"] = floor
        report["faults"] += faults(player, points)

        code, again, error = play(playtest, data, seed + 10_000, ["lobby"] + checks, extra)
        if code != 0:
            report["faults"].append("second launch: " + error.strip())
            return report
        reloaded = json.loads(again[-3])
        report["faults"] += [f"second launch: {fault}" for fault in faults(reloaded, json.loads(again[-2]))]
        for key in KEPT:
            if reloaded.get(key) != player.get(key):
                report["faults"].append(f"second launch lost {key}: {str(player.get(key))[:80]} -> {str(reloaded.get(key))[:80]}")
        # A run is saved at each won floor and resumes by winning it again: only the floor in progress may be lost.
        resumed = report["resumed"] = json.loads(again[-1])
        if floor and resumed not in (floor - 1, floor) and not (floor <= 2 and resumed == 0):
            report["faults"].append(f"second launch resumed floor {resumed}, not {floor}")
    except subprocess.TimeoutExpired:
        report["faults"].append("timed out")
    finally:
        report["seconds"] = round(time.time() - start, 1)
        if report["faults"]:
            shutil.copytree(data, os.path.join(out, f"{'rich' if rich else 'new'}-{seed}"), dirs_exist_ok=True)
        shutil.rmtree(data, ignore_errors=True)
    return report


def main():
    parser = argparse.ArgumentParser()
    parser.add_argument("playtest")
    parser.add_argument("--seeds", default="")
    parser.add_argument("--rich", default="")
    parser.add_argument("--seconds", type=int, default=600)
    parser.add_argument("--jobs", type=int, default=8)
    parser.add_argument("--out", default=".")
    parser.add_argument("--languages", default="en", help="languages to take in turn by seed, such as en,ko,ja,zh,es")
    args = parser.parse_args()
    os.makedirs(args.out, exist_ok=True)
    work = [(seed, False) for seed in seeds(args.seeds)] + [(seed, True) for seed in seeds(args.rich)]
    failed = 0
    with ThreadPoolExecutor(args.jobs) as pool, open(os.path.join(args.out, "results.jsonl"), "a") as log:
        for report in pool.map(lambda job: one(args.playtest, job[0], job[1], args.seconds, args.out, args.languages.split(",")), work):
            log.write(json.dumps(report) + "\n")
            log.flush()
            failed += bool(report["faults"])
            print(json.dumps(report), flush=True)
    print(f"{len(work)} seeds, {failed} with faults")
    return 1 if failed else 0


if __name__ == "__main__":
    sys.exit(main())
