#!/usr/bin/env python3
"""Plays the Windows hand-out under Wine, as a player would, against a practice parlour in a process of its own.

    play-windows.py UNPACKED-FOLDER [PICTURE-FOLDER]

It signs in with real key presses and asks to be remembered, joins a game and places a chip with real clicks, and waits
until the parlour has the bet in its history. Then it restarts the program and signs in from the record that the Windows
credential store kept. Needs an X display, wine64 and xdotool; WINEPREFIX must name a fresh prefix.
"""
import json
import os
import re
import struct
import subprocess
import sys
import time
import urllib.request
from pathlib import Path

sys.path.insert(0, str(Path(__file__).resolve().parents[1] / "tools" / "scripts"))
from drive import Drive, free_port, program  # noqa: E402
from player import CANVAS, PATIENCE, Player, fail  # noqa: E402

NAME = "asha"
PASSWORD = "pa55,word"
ROOM = "KRN1"
SEAT = "BetContainer/7"
ROUND_SECONDS = 20
HISTORY = "/Central_Velkaro_Administration_Office/api/gameHistory.php"
WINE = "/usr/lib/wine/wine64"
ICON = Path(__file__).resolve().parents[1] / "src" / "Lumora.Desktop" / "icon" / "Lumora.ico"
ICON_TYPE, ICON_GROUP_TYPE = 3, 14


def resource_counts(program):
    """The number of resources of each type in a Windows program, read from its resource section's top two levels."""
    data = program.read_bytes()
    header = struct.unpack("<I", data[0x3C:0x40])[0]
    sections, optional = struct.unpack("<H", data[header + 6:header + 8])[0], struct.unpack("<H", data[header + 20:header + 22])[0]
    table = header + 24 + optional
    for i in range(sections):
        name, _, _, _, start = struct.unpack("<8sIIII", data[table + 40 * i:table + 40 * i + 24])
        if name.rstrip(b"\0") == b".rsrc":
            return {kind: sum(struct.unpack("<HH", data[start + (offset & 0x7FFFFFFF) + 12:start + (offset & 0x7FFFFFFF) + 16]))
                    for kind, offset in entries(data, start)}
    return {}


def entries(data, directory):
    count = sum(struct.unpack("<HH", data[directory + 12:directory + 16]))
    return [struct.unpack("<II", data[directory + 16 + 8 * i:directory + 24 + 8 * i]) for i in range(count)]


def check_program_icon(program):
    """Explorer and the task bar show the icon that the program carries: one group, with each size of our icon file."""
    sizes = struct.unpack("<H", ICON.read_bytes()[4:6])[0]
    counts = resource_counts(program)
    if counts.get(ICON_GROUP_TYPE) != 1 or counts.get(ICON_TYPE) != sizes:
        fail(f"Lumora.exe does not carry the icon's {sizes} sizes: {counts}")


def places():
    """Where the lobby's button and the seat lie, as shares of the canvas, read from the same client off screen."""
    width, height = CANVAS
    with Drive("--size", f"{width}x{height}") as drive:
        drive.sign_in()
        room = drive.rect(ROOM)
        drive.join(ROOM)
        seat = drive.rect(SEAT)
        drive.leave()
    return {name: ((x + w / 2) / width, (y + h / 2) / height) for name, (x, y, w, h) in (("room", room), ("seat", seat))}


def parlour_bets(api):
    query = f"?username={NAME}&gameName={ROOM}&fromDate={int(time.time() * 1000)}&toDate={int(time.time() * 1000)}"
    with urllib.request.urlopen(api + HISTORY + query) as answer:
        rounds = json.load(answer).get("data", [])
    return [bet for played in rounds for bet in played.get("bets", [])]


def play(folder, server, where, pictures):
    check_program_icon(folder / "Lumora.exe")
    host, port, api = server
    command = [WINE, str(folder / "Lumora.exe"), "--host", host, "--port", port, "--api", api]
    first = Player(command, PASSWORD, pictures)
    first.check_icon("windows-icon.png")
    first.keys("Tab")
    first.type(NAME)
    first.keys("Tab")
    first.type(PASSWORD)
    first.keys("Tab", "space", "Return")
    first.await_log("^OnRoomJoin Success")
    time.sleep(2)
    first.picture("windows-lobby.png")

    first.click(where["room"])
    first.await_log("^OnRoomJoin Success", count=2)
    first.await_log("cmd: init", seconds=ROUND_SECONDS + 30)
    time.sleep(2)
    first.click(where["seat"])
    time.sleep(1)
    first.picture("windows-game.png")
    first.await_log("bet answer", seconds=ROUND_SECONDS + 30)
    for _ in range(PATIENCE):
        if parlour_bets(api):
            break
        time.sleep(1)
    else:
        fail("the parlour has no bet in its history", first.log.name)
    print(f"The parlour took the bet: {parlour_bets(api)}", flush=True)
    first.quit(in_game=True)

    # The parlour refuses empty fields, so Enter alone only gets in if the record has filled them.
    again = Player(command, PASSWORD, pictures)
    again.keys("Return")
    again.await_log("^OnRoomJoin Success")
    again.quit()


def main():
    folder = Path(sys.argv[1]).resolve()
    pictures = sys.argv[2] if len(sys.argv) > 2 else None
    where = places()
    command = program("src/Lumora.Desktop", "Lumora") + ["--parlour", "--round", str(ROUND_SECONDS), "--port", str(free_port())]
    with subprocess.Popen(command, stdout=subprocess.PIPE, text=True) as parlour:
        try:
            server = re.search(r"--host (\S+) --port (\S+) --api (\S+)", parlour.stdout.readline()).groups()
            play(folder, server, where, pictures)
        finally:
            parlour.terminate()
    prefix = Path(os.environ["WINEPREFIX"])
    files = [*prefix.glob("*.reg"), *(file for file in (prefix / "drive_c" / "users").rglob("*") if file.is_file() and not file.is_symlink())]
    if any(PASSWORD.encode() in file.read_bytes() for file in files):
        fail("the password lies in a plain file")
    print("The Windows build signed in, placed a bet, and was remembered after a restart.")


if __name__ == "__main__":
    main()
