#!/usr/bin/env python3
"""Measures every game in the real window at 1920x1080 and prints the tables of docs/speed.md.

Build the drive tool in Release first. Without a screen: xvfb-run -a -s "-screen 0 1920x1080x24" tools/scripts/benchmark.py
Name rooms as arguments to measure only those games. With --reference COMMAND, a bare frame of the same drawing stack is
measured three times around each game, and each frame time is also given as a ratio to that frame's median p50.
Each single action is measured on three fresh clients: the median is given, and the largest of the three after it.
"""
import argparse
import json
import re
import shlex
import statistics
import subprocess
import sys
import tempfile
import threading
from http.server import BaseHTTPRequestHandler, HTTPServer

from drive import Drive

WINDOW = ("--window", "--size", "1920x1080")
BIG_WIN = 900

# The aims: a frame's p50 and p99 against the reference frame's p50, and the managed memory a frame allocates.
P50_AIM = 1.3
P99_AIM = 2.5
BYTES_AIM = 2048

# A single action within one frame at 60 Hz, a join within its loader's time, and a working set whose last 30 sizes lie this close.
ACTION_AIM_MS = 1000 / 60
JOIN_AIM_MS = 300
SPREAD_AIM = 0.02

# A single action is the slowest frame of the time after it, which also takes in any slow frame of the machine's own
# that falls there. Each is measured on this many fresh clients, and their median is held against the aim.
TRIALS = 3


def each(pattern, count):
    return [pattern.format(i) for i in range(count)]


# For each room: its name, the clicks that cover the board so that any result wins at least BIG_WIN, and the seconds of its draw.
GAMES = {
    "MV1": ("Triple number", ["tray1", 0.6, "chip20", *each("rows/{}", 10)], 15),
    "KRN1": ("Spin to win", ["chip100", "oddsBtn", "evensBtn"], 15),
    "SL1": ("Double number", ["tray1", 0.6, "chip20", *each("rows/{}", 10)], 15),
    "VK1": ("Joker wheel", ["chip100", *each("rowButtonPanel/row{}", 4)], 15),
    "NQ1": ("16 cards", ["chip100", *each("rowButtonPanel/row{}", 4)], 15),
    "QR1": ("52 cards", ["chip20", *(f"rowButtonPanel/A{suit}" for suit in "HCDS")], 14),
    "AB1": ("Andar Bahar", ["chip20", *each("rows/{}", 10), *each("A{}", 10), *each("B{}", 10)], 15),
    "RT1": ("Roulette", ["chip50", *each("table/{}", 37), "table/00", "table/red", "table/black"], 15),
    "HR1": ("Horse race", ["chip100", *each("bettingSection/{}", 10)], 23),
}


def measure(drive, steps):
    drive.do("stats")
    drive.play(steps)
    return drive.do("stats")


class Reference:
    """The bare frame's command. It prints "... p50 X p99 Y ms" and is run in a folder of its own, where it may leave files."""

    PATTERN = re.compile(r"p50 ([\d.]+) p99 ([\d.]+) ms")

    def __init__(self, command):
        self.command = shlex.split(command)
        self.folder = tempfile.TemporaryDirectory()

    def p50(self):
        run = subprocess.run(self.command, cwd=self.folder.name, capture_output=True, text=True, check=True)
        found = self.PATTERN.search(run.stdout)
        if not found:
            raise RuntimeError(f"the reference frame printed no p50: {run.stdout.strip()}")
        return float(found.group(1))


def around(reference, measurements):
    """Takes each measurement in turn, with the reference before, between and after them; returns them and its median p50."""
    if reference is None:
        return [take() for take in measurements], None
    p50s, results = [reference.p50()], []
    for take in measurements:
        results.append(take())
        p50s.append(reference.p50())
    while len(p50s) < 3:
        p50s.append(reference.p50())
    return results, statistics.median(p50s)


def aimed(text, missed):
    return f"**{text}**" if missed else text


def trials(measure):
    """Takes a measurement of single actions on fresh clients; gives the median and the largest of each of its figures."""
    runs = [measure() for _ in range(TRIALS)]
    return [(statistics.median(figures), max(figures)) for figures in zip(*runs)]


def action(figure):
    median, largest = figure
    return aimed(f"{median:.0f}", median > ACTION_AIM_MS) + f" ms (at most {largest:.0f})"


def frames(stats, reference_p50):
    bytes_column = aimed(str(stats["bytesPerFrame"]), stats["bytesPerFrame"] >= BYTES_AIM)
    times = f"{stats['p50Ms']:.1f} / {stats['p99Ms']:.1f}"
    if reference_p50 is None:
        return f"{times} | {bytes_column}"
    p50, p99 = stats["p50Ms"] / reference_p50, stats["p99Ms"] / reference_p50
    return f"{times} | {aimed(f'{p50:.2f}', p50 > P50_AIM)} / {aimed(f'{p99:.2f}', p99 > P99_AIM)} | {bytes_column}"


def game_table_head(reference):
    ratio = " ×&nbsp;reference p50 |" if reference else ""
    print(f"| game | join, ms | betting p50 / p99, ms |{ratio} bytes a frame | drawing p50 / p99, ms |{ratio} bytes a frame "
          f"| working set, MB |{' reference p50, ms |' if reference else ''}")
    print("|---" * (7 + (3 if reference else 0)) + "|")


def measure_game(room, reference=None):
    """Each game gets a fresh client, so that its join pays for everything that a first join does."""
    name, cover, draw_seconds = GAMES[room]
    with Drive(*WINDOW) as drive:
        drive.sign_in()
        join = measure(drive, [room, 0.1])
        drive.play([*cover, 0.5])
        staked = drive.balance()

        def drawing():
            drive.until("the draw", lambda: drive.log_count("cmd: lucky"), step=0.1)
            return measure(drive, [draw_seconds])

        (betting, drawn), reference_p50 = around(reference, [lambda: measure(drive, [10]), drawing])
        drive.until("the next round", drive.round_opens)
        if drive.balance() - staked < BIG_WIN:
            raise RuntimeError(f"{room}: the draw had no big win")
        tail = f" {reference_p50:.1f} |" if reference_p50 is not None else ""
        joined = aimed(f"{join['maxMs']:.0f}", join["maxMs"] > JOIN_AIM_MS)
        print(f"| {name} | {joined} | {frames(betting, reference_p50)} | {frames(drawn, reference_p50)} "
              f"| {drawn['workingSetMb']:.0f} |{tail}", flush=True)


def random_bet():
    with Drive(*WINDOW) as drive:
        drive.sign_in()
        drive.play(["MV1", 0.5, "tray2", 1])
        return [measure(drive, ["random100", 0.1])["maxMs"] for _ in range(2)]


def measure_random_bet():
    first, again = trials(random_bet)
    print(f"| A random bet on 100 seats | {action(first)} the first time, then {action(again)} |", flush=True)


def tray_switch():
    """The triple-number game's trays: the first showing of each, then a return to one already shown."""
    with Drive(*WINDOW) as drive:
        drive.sign_in()
        drive.play(["MV1", 0.5])
        return [measure(drive, [tray, 1])["maxMs"] for tray in ("tray2", "tray1", "tray2")]


def measure_tray_switch():
    first, other, again = trials(tray_switch)
    print(f"| A switch of tray | {action(first)} and {action(other)} the first time, then {action(again)} |", flush=True)


def chip_on_full_board():
    """One more chip on a seat of the double-number tray, once every seat holds chips."""
    name, cover, _ = GAMES["MV1"]
    with Drive(*WINDOW) as drive:
        drive.sign_in()
        drive.play(["MV1", 0.5, *cover, 0.5])
        return [measure(drive, ["Container/07", 0.5])["maxMs"] for _ in range(2)]


def measure_chip_on_full_board():
    first, again = trials(chip_on_full_board)
    print(f"| A chip on a full board | {action(first)}, then {action(again)} |", flush=True)


def spread(sizes):
    """How far apart the largest and the smallest lie, as a share of the smallest."""
    return (max(sizes) - min(sizes)) / min(sizes)


class LongHistory(BaseHTTPRequestHandler):
    """A web API whose history holds 200 rounds of ten bets. Every other route gets a short record, which serves as the
    version record and the news, since the client takes no more than a short answer there."""

    BETS = [{"seatNo": f"{seat:02}", "chips": 10, "prize": 0} for seat in range(10)]
    ROUND = {"playedChips": 100, "winChips": 0, "luckyNo": "538", "bonusSpinVal": 1, "startChips": 900, "endChips": 800, "groupBets": []}
    RECORD = {"M": "1.0.0", "message": "", "active": False}

    def do_GET(self):
        rounds = [{**self.ROUND, "gameId": 104000 + i, "bets": self.BETS} for i in range(200)]
        answer = {"totalCount": 200, "data": rounds} if "gameHistory" in self.path else self.RECORD
        self.send_response(200)
        self.end_headers()
        self.wfile.write(json.dumps(answer).encode())

    def log_message(self, *_):
        pass


def history_page(api):
    with Drive(*WINDOW, "--api", api) as drive:
        drive.sign_in()
        drive.play(["MV1", 0.5])
        figures = [measure(drive, [button, 1])["maxMs"] for button in ("infoBtn", "historyBtn")]
        if not any(node["text"] == "104MV000" for node in drive.do("dump")["nodes"]):
            raise RuntimeError("the history page was not shown")
        return figures


def measure_history_page():
    server = HTTPServer(("127.0.0.1", 0), LongHistory)
    threading.Thread(target=server.serve_forever, daemon=True).start()
    first, again = trials(lambda: history_page(f"http://127.0.0.1:{server.server_port}"))
    print(f"| A history page of 200 rows | {action(first)} with the panel's first opening, then {action(again)} |", flush=True)


def measure_changes_of_game():
    with Drive(*WINDOW) as drive:
        drive.sign_in()
        sizes = []
        for change in range(50):
            drive.play([list(GAMES)[change % len(GAMES)], 0.5])
            drive.leave()
            sizes.append(drive.do("stats")["workingSetMb"])
        print(f"| Working set after 10, 20, 30, 40 and 50 changes of game | {', '.join(f'{size:.0f}' for size in sizes[9::10])} MB |")
        last = spread(sizes[-30:])
        print(f"| Spread of the working set over the last 30 changes | {aimed(f'{last:.1%}', last > SPREAD_AIM)} |", flush=True)


# The measurements after the game table. Each prints its own row of the second table.
ACTIONS = [measure_random_bet, measure_tray_switch, measure_chip_on_full_board, measure_history_page, measure_changes_of_game]


def arguments():
    parser = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    parser.add_argument("rooms", nargs="*", metavar="ROOM", help=f"measure only these games, of {', '.join(GAMES)}")
    parser.add_argument("--reference", metavar="COMMAND", help="the command that draws the reference frame")
    options = parser.parse_args()
    if unknown := set(options.rooms) - set(GAMES):
        parser.error(f"there is no room {', '.join(sorted(unknown))}")
    return options


def main():
    options = arguments()
    reference = Reference(options.reference) if options.reference else None
    game_table_head(reference)
    for room in options.rooms or GAMES:
        measure_game(room, reference)
    if not options.rooms:
        print("\n| what | measured |\n|---|---|")
        for action in ACTIONS:
            action()


if __name__ == "__main__":
    main()
