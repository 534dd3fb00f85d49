#!/usr/bin/env python3
"""Plays a round of each game in the real window and, at many moments, holds the frame that the window kept against the
same frame drawn again whole, with every layer's image painted anew. No pixel may differ from it by more than a level,
nor by more than two from both frames drawn afresh by other paths: directly, and from layers' images. Where one does,
the frames and a picture of the differences are written to the folder given (artifacts/screen-check by default), and the
run fails with a list of them and the exit status 3. Any other failure, such as a logged error or a round that does not
play, exits with another.

    screen-check.py [FOLDER [ROOM ...]]     # all nine rooms unless some are named
"""
import math
import shutil
import sys
from pathlib import Path

from drive import BETS, ROOT, Drive

SIZE = "1920x1080"
ROUND_SECONDS = 60

# Frames drawn with no time passing before a moment at rest is compared, and the time let pass before them: long
# enough for the chosen chip, which turns once in 8 s from its choice, to pass a diagonal.
STILL_FRAMES = 3
SETTLE_SECONDS = 3.5

# How often the draw, the win and the reset are compared while they play, and the longest that they may take.
DRAW_STEP = 1.5
LONGEST_DRAW = 90

# A chip other than the first, which each round chooses at its start.
CHIP = "chip10"

# The turns at which a turned square reaches furthest, and the frame's length.
DIAGONAL = 45
QUARTER = 90
FRAME = 1 / 60

DOUBLE_BUTTONS = ("doubleUpBtn", "doubleBtn")

# The exit status of a run that played every round and found frames that differ.
DIFFERED = 3


class Check:
    """Compares the window's frames, and keeps what differed."""

    def __init__(self, drive, folder):
        self.drive = drive
        self.folder = folder
        self.faults = []
        self.moments = 0

    def compare(self, room, moment):
        self.moments += 1
        stem = self.folder / f"{room}-{self.moments:03}-{moment}"
        found = self.drive.do(f"compare {stem}")
        if found["pixels"]:
            self.faults.append((room, moment, stem, found))
            spots = "; ".join(describe(spot) for spot in found["spots"][:4])
            print(f"  {moment}: {found['pixels']} pixels up to {found['largest']} levels apart: {spots}", flush=True)

    def at_rest(self, room, moment):
        """The frame once what the moment started has settled, and again after frames in which no time passes."""
        self.drive.pause(SETTLE_SECONDS)
        self.compare(room, moment + "-settled")
        self.drive.do(f"still {STILL_FRAMES}")
        self.compare(room, moment + "-still")

    def act(self, room, moment, clicks):
        self.drive.play(clicks)
        self.compare(room, moment)
        self.at_rest(room, moment)

    def at_diagonals(self, room, moment):
        """Where the chosen chip turns, the frames in which it is turned nearest each diagonal, where its face reaches
        furthest, over a whole turn."""
        before = chip_turn(self.drive)
        self.drive.pause(FRAME)
        step = chip_turn(self.drive) - before
        if step == 0:
            return
        for _ in range(4):
            turn = chip_turn(self.drive)
            frames = round((DIAGONAL - turn) * math.copysign(1, step) % QUARTER / abs(step)) or round(QUARTER / abs(step))
            self.drive.pause(frames * FRAME)
            turned = f"{moment}-at{round(chip_turn(self.drive)) % 360}"
            self.compare(room, turned)
            self.drive.do(f"still {STILL_FRAMES}")
            self.compare(room, turned + "-still")


def chip_turn(drive):
    return next(node["turn"] for node in drive.do("dump")["nodes"] if node["path"].endswith(f"/{CHIP}/(Image)"))


def describe(spot):
    x, y, width, height = spot["rect"]
    return f"{spot['pixels']} px, {spot['largest']} levels, in {width}×{height} at ({x}, {y})"


def shown_one_of(drive, names):
    shown = {node["path"].rsplit("/", 1)[-1] for node in drive.do("dump")["nodes"]}
    found = [name for name in names if name in shown]
    if len(found) != 1:
        raise RuntimeError(f"expected one of {', '.join(names)} on screen, found {len(found)}")
    return found[0]


def play_round(check, room, bet):
    drive = check.drive
    drive.join(room)
    check.at_rest(room, "joined")
    check.act(room, "chip", [CHIP])
    check.act(room, "bet", bet.clicks)
    check.act(room, "double", [shown_one_of(drive, DOUBLE_BUTTONS)])
    check.at_diagonals(room, "double")
    check.act(room, "clear", ["clearBtn"])
    check.at_diagonals(room, "clear")
    # CLEAR leaves a tray open, and a click on its button would close it.
    check.act(room, "bet-again", bet.clicks[-1:] if drive.text(bet.clicks[-1]) is not None else bet.clicks)
    check.act(room, "double-again", [shown_one_of(drive, DOUBLE_BUTTONS)])
    staked = drive.balance()
    drive.do(f"land {room} {bet.wins}")

    drive.until("the lock", lambda: not drive.round_opens(), step=0.1)
    check.compare(room, "locked")
    won = False
    for _ in range(int(LONGEST_DRAW / DRAW_STEP)):
        if drive.round_opens():
            break
        drive.pause(DRAW_STEP)
        if not won and drive.balance() > staked:
            won = True
            check.compare(room, "win")
            drive.do(f"still {STILL_FRAMES}")
            check.compare(room, "win-still")
        else:
            check.compare(room, "draw")
    if not drive.round_opens():
        raise RuntimeError(f"{room}: no next round {LONGEST_DRAW} s after the lock")
    if not won:
        raise RuntimeError(f"{room}: the draw was to land on {bet.wins}, and the bet did not win")
    check.compare(room, "reset")
    check.at_rest(room, "reset")
    drive.leave()


def report(check):
    """Each spot once, with the frames that held it, since a stale pixel stays until something is drawn over it."""
    print(f"Compared {check.moments} frames.")
    if not check.faults:
        print("Every frame the window kept is the frame drawn afresh, to within a level.")
        return 0
    spots = {}
    for room, moment, stem, found in check.faults:
        for spot in found["spots"]:
            spots.setdefault((room, tuple(spot["rect"])), []).append((moment, stem, spot))
    print(f"FAILED: {len(check.faults)} frames held pixels that the frame drawn afresh does not, in {len(spots)} spots:")
    for (room, _), seen in spots.items():
        moment, stem, spot = max(seen, key=lambda each: (each[2]["pixels"], each[2]["largest"]))
        moments = list(dict.fromkeys(each[0] for each in seen))
        moments = ", ".join(moments[:4]) + (f" and {len(moments) - 4} more" if len(moments) > 4 else "")
        print(f"  {room}: {describe(spot)}, in {len(seen)} frame{'s' if len(seen) > 1 else ''} ({moments})")
        print(f"    see {stem}-kept.png, -repainted.png, -fresh.png, -layered.png and -diff.png")
    return DIFFERED


def main():
    folder = Path(sys.argv[1] if len(sys.argv) > 1 else ROOT / "artifacts" / "screen-check").resolve()
    rooms = sys.argv[2:] or list(BETS)
    shutil.rmtree(folder, ignore_errors=True)
    folder.mkdir(parents=True)
    with Drive("--window", "--size", SIZE, "--round", str(ROUND_SECONDS)) as drive:
        check = Check(drive, folder)
        try:
            drive.sign_in()
            for room in rooms:
                print(f"{room}:", flush=True)
                play_round(check, room, BETS[room])
        finally:
            failed = report(check)
    raise SystemExit(failed)


if __name__ == "__main__":
    main()
