#!/usr/bin/env python3
"""Kills a playing game with SIGKILL at random moments, and checks each next launch.

    python3 tools/Endurance/kill.py PLAYTEST --kills 200 --chains 8 --out DIR

Each chain is one data folder, played launch after launch. A launch reports what it loaded, plays by taps, and saves the
record now and then; it is killed at a random moment. The next launch must load without setting anything aside, keep every
record that a finished save had written, resume the run no earlier than the last floor it had won, and play on.
"""

import argparse
import contextlib
import glob
import json
import os
import random
import shutil
import signal
import subprocess
import sys
import tempfile
import threading
from concurrent.futures import ThreadPoolExecutor

from records import faults

NOW = "2026-03-15T12:00:00"
# Counters that only grow: a record that was saved with them must never come back smaller.
GROWING = ["Level", "FloorRecord", "towerPlayCount", "getBlessCount", "savefCount", "accumulatedGetCrystal", "bossClearCount"]
KNOWN = {"Quelvane.ptf", "zadaduzure.ptf", "zadaduzure.ptf.bak", "preferences.json", "services.db", "services.db-journal",
         "services.db-wal", "services.db-shm"}


def script(rolls):
    """Reports the loaded state, then climbs; after each floor the record is saved and reported."""
    lines = ["get Game.player", "lobby", "get Battle.floor", "set Game.player.Heart 99"]
    for _ in range(400):
        lines += ["call Battle.SavePlayerData", "get Game.player"]
        if rolls.random() < 0.3:
            lines += ['call DiscoverEquip.CreateEquip ["None"]', "call Battle.SavePlayerData", "get Game.player"]
        lines.append("CLIMB")
    return lines


class Chain:
    def __init__(self, playtest, number, out):
        self.playtest, self.number, self.out = playtest, number, out
        self.data = tempfile.mkdtemp(prefix=f"kill-{number}-")
        self.rolls = random.Random(number)
        self.saved = None  # the latest record that a finished save wrote
        self.won = 0  # the run's latest won floor that was saved, or 0 once the lobby is back
        self.loaded = {}
        self.resumed = None  # the floor that the latest launch resumed, if it got that far
        self.last = ""  # the latest command that was answered before the kill

    def launch(self, kill_after):
        """One launch, killed after that many seconds. Returns the outcome, the answers that came, and the faults."""
        found = []
        commands = [None if line == "CLIMB" else line for line in script(self.rolls)]
        process = subprocess.Popen([self.playtest, "--seed", str(self.rolls.randrange(1 << 30)), "--data", self.data, "--now", NOW],
                                   stdin=subprocess.PIPE, stdout=subprocess.PIPE, stderr=subprocess.PIPE, text=True, bufsize=1)
        timer = threading.Timer(kill_after, lambda: process.send_signal(signal.SIGKILL))
        timer.start()
        outputs = []
        (self.resumed, self.last) = (None, "")
        target = self.won + 1
        try:
            for command in commands:
                # A climb goes one floor on at a time, so that each output line marks a floor that was won and saved.
                text = f"climb {target}" if command is None else command
                process.stdin.write(text + "\n")
                process.stdin.flush()
                line = process.stdout.readline()
                if not line:
                    break
                outputs.append((text, line.strip()))
                self.last = text
                found += self.learn(text, line.strip(), len(outputs))
                if text.startswith("climb"):
                    target = max(target, json.loads(line)["floor"]) + 1 if not json.loads(line)["ended"] else 1
        except (BrokenPipeError, OSError, ValueError):
            pass
        finally:
            timer.cancel()
            # Closing the input is the window's close button; the process may have been killed meanwhile.
            with contextlib.suppress(BrokenPipeError):
                process.stdin.close()
            code = process.wait()
            error = process.stderr.read()
        killed = code == -signal.SIGKILL
        if not killed and code != 0:
            found.append(f"exit {code}: {error.strip()[-400:]}")
        strays = [os.path.basename(name) for name in glob.glob(os.path.join(self.data, "*")) if os.path.basename(name) not in KNOWN
                  and not name.endswith(".tmp")]
        if strays:
            found.append(f"files set aside: {strays}")
        return ("killed" if killed else "ended"), len(outputs), found

    def learn(self, command, line, index):
        """Checks an answer of the launch and keeps what it tells of the saves."""
        found = []
        value = json.loads(line)
        if index == 1:
            # What this launch loaded.
            self.loaded = value
            found += [f"loaded record: {fault}" for fault in faults(value)]
            if self.saved:
                for key in GROWING:
                    if value.get(key, 0) < self.saved.get(key, 0):
                        found.append(f"loaded {key} {value.get(key)} < saved {self.saved.get(key)}")
                # Nothing in this play takes an item away, so the saved bag must come back as it was, perhaps with more.
                saved, loaded = self.saved.get("inventory") or [], value.get("inventory") or []
                if loaded[:len(saved)] != saved:
                    found.append(f"loaded {len(loaded)} items, not the {len(saved)} that were saved")
        elif index == 3:
            # The run that the lobby resumed.
            if self.won and value == 0:
                # The run was lost after the last report: then it was paid, and its floors are on the record.
                if self.loaded.get("FloorRecord", 0) < self.won:
                    found.append(f"the run that had won floor {self.won} is gone unpaid (best floor {self.loaded.get('FloorRecord')})")
            elif self.won and value < self.won:
                found.append(f"resumed floor {value}, but floor {self.won} had been won and saved")
            self.won = self.resumed = value
        elif command == "get Game.player":
            self.saved = value
        elif command.startswith("climb"):
            if value["ended"]:
                self.won = 0
            elif value["floor"] >= 3:
                # The fight of this floor is on, so the floor before it was won and its save written (floor 1 is never saved).
                self.won = max(self.won, value["floor"] - 1)
        return found


def run_chain(playtest, number, kills, out, log):
    chain = Chain(playtest, number, out)
    counts = {"kills": 0, "faults": 0, "before_load": 0}
    try:
        for kill in range(kills):
            outcome, lines, found = chain.launch(chain.rolls.uniform(0.2, 12))
            counts["kills"] += outcome == "killed"
            counts["before_load"] += lines < 3
            report = {"chain": number, "kill": kill, "outcome": outcome, "lines": lines, "resumed": chain.resumed, "won": chain.won,
                      "last": chain.last, "faults": found}
            log(report)
            if found:
                counts["faults"] += 1
                shutil.copytree(chain.data, os.path.join(out, f"chain{number}-kill{kill}"), dirs_exist_ok=True)
        # A last launch checks the last kill.
        outcome, lines, found = chain.launch(15)
        log({"chain": number, "kill": "final", "outcome": outcome, "lines": lines, "won": chain.won, "faults": found})
        counts["faults"] += bool(found)
    finally:
        shutil.rmtree(chain.data, ignore_errors=True)
    return counts


def main():
    parser = argparse.ArgumentParser()
    parser.add_argument("playtest")
    parser.add_argument("--kills", type=int, default=200)
    parser.add_argument("--chains", type=int, default=8)
    parser.add_argument("--out", default=".")
    args = parser.parse_args()
    os.makedirs(args.out, exist_ok=True)
    lock = threading.Lock()
    results = open(os.path.join(args.out, "kills.jsonl"), "a")

    def log(report):
        with lock:
            results.write(json.dumps(report) + "\n")
            results.flush()
            print(json.dumps(report), flush=True)

    share = [args.kills // args.chains + (i < args.kills % args.chains) for i in range(args.chains)]
    with ThreadPoolExecutor(args.chains) as pool:
        totals = list(pool.map(lambda i: run_chain(args.playtest, i, share[i], args.out, log), range(args.chains)))
    summary = {key: sum(total[key] for total in totals) for key in totals[0]}
    print(json.dumps(summary))
    return 1 if summary["faults"] else 0


if __name__ == "__main__":
    sys.exit(main())
