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
import subprocess
import sys
import tempfile
import time
import urllib.request
from pathlib import Path

sys.path.insert(0, str(Path(__file__).resolve().parents[1] / "tools" / "scripts"))
from drive import Drive, program  # noqa: E402

NAME = "asha"
PASSWORD = "pa55,word"
ROOM = "KRN1"
SEAT = "BetContainer/7"
ROUND_SECONDS = 20
HISTORY = "/Central_Velkaro_Administration_Office/api/gameHistory.php"
WINE = "/usr/lib/wine/wine64"
PATIENCE = 120
KEY_GAP = 0.3


def fail(complaint, log=None):
    if log:
        print(Path(log).read_text(errors="replace")[-6000:])
    raise SystemExit("FAILED: " + complaint)


def places():
    """Where the lobby's button and the seat lie, as shares of the canvas, read from the same client off screen."""
    with Drive("--size", "1920x1080") as drive:
        drive.sign_in()
        room = drive.rect(ROOM)
        drive.join(ROOM)
        seat = drive.rect(SEAT)
        drive.leave()
    return {name: ((x + w / 2) / 1920, (y + h / 2) / 1080) for name, (x, y, w, h) in (("room", room), ("seat", seat))}


class Windows:
    """One run of Lumora.exe under Wine, with its debug log in a file."""

    def __init__(self, folder, server, shots):
        self.log = tempfile.NamedTemporaryFile("w+", suffix=".log")
        host, port, api = server
        self.process = subprocess.Popen(
            [WINE, str(folder / "Lumora.exe"), "--verbose", "--host", host, "--port", port, "--api", api],
            stdout=subprocess.DEVNULL, stderr=self.log)
        self.shots = shots
        self.await_log("^Connected")
        self.window = subprocess.run(["xdotool", "search", "--sync", "--name", "^Lumora$"], capture_output=True, text=True,
                                     check=True, timeout=PATIENCE).stdout.split()[0]
        subprocess.run(["xdotool", "windowfocus", "--sync", self.window], check=True)
        time.sleep(1)

    def text(self):
        return Path(self.log.name).read_text(errors="replace")

    def await_log(self, pattern, seconds=PATIENCE, count=1):
        """Waits until the log holds the pattern, or holds it count times."""
        for _ in range(int(seconds * 10)):
            if len(re.findall(pattern, self.text(), re.MULTILINE)) >= count:
                return
            if self.process.poll() is not None:
                fail(f"the program ended with status {self.process.returncode} before its log said '{pattern}'", self.log.name)
            time.sleep(0.1)
        fail(f"the log never said '{pattern}'", self.log.name)

    def keys(self, *names):
        for name in names:
            subprocess.run(["xdotool", "key", "--window", self.window, name], check=True)
            time.sleep(KEY_GAP)

    def type(self, text):
        subprocess.run(["xdotool", "type", "--delay", "60", text], check=True)
        time.sleep(KEY_GAP)

    def click(self, share):
        """Clicks a point of the canvas, which fills the window's width or height and is centred in it."""
        geometry = subprocess.run(["xdotool", "getwindowgeometry", "--shell", self.window], capture_output=True, text=True,
                                  check=True).stdout
        size = dict(line.split("=") for line in geometry.split())
        width, height = int(size["WIDTH"]), int(size["HEIGHT"])
        scale = min(width / 1920, height / 1080)
        x = (width - 1920 * scale) / 2 + share[0] * 1920 * scale
        y = (height - 1080 * scale) / 2 + share[1] * 1080 * scale
        subprocess.run(["xdotool", "mousemove", "--window", self.window, str(round(x)), str(round(y)), "click", "1"], check=True)
        time.sleep(KEY_GAP)

    def shot(self, name):
        if self.shots:
            subprocess.run(["import", "-window", "root", str(Path(self.shots) / name)], check=False)

    def quit(self, in_game=False):
        """Leaves the game if in one, logs out and quits, each after its question, then checks what the log holds."""
        if in_game:
            joins = self.text().count("OnRoomJoin Success")
            self.keys("Escape", "Return")
            self.await_log("^OnRoomJoin Success", count=joins + 1)
            time.sleep(1)
        self.keys("Escape", "Return")
        self.await_log("^Logged out")
        self.keys("Escape", "Return")
        self.await_log("^Quitting")
        self.process.wait(PATIENCE)
        log = self.text()
        if self.process.returncode:
            fail(f"the program ended with status {self.process.returncode}", self.log.name)
        for complaint, found in (("an error was logged", re.search("^error:", log, re.MULTILINE)),
                                 ("the password was logged", PASSWORD in log),
                                 ("the credential store was not found", "no credential store" in log)):
            if found:
                fail(complaint, self.log.name)


def parlour_bets(api):
    query = f"?username={NAME}&gameName={ROOM}&fromDate={int(time.time() * 1000)}&toDate={int(time.time() * 1000)}"
    with urllib.request.urlopen(api + HISTORY + query) as answer:
        rounds = json.load(answer).get("data", [])
    return [bet for played in rounds for bet in played.get("bets", [])]


def play(folder, server, where, shots):
    api = server[2]
    first = Windows(folder, server, shots)
    first.keys("Tab")
    first.type(NAME)
    first.keys("Tab")
    first.type(PASSWORD)
    first.keys("Tab", "space", "Return")
    first.await_log("^OnRoomJoin Success")
    time.sleep(2)
    first.shot("windows-lobby.png")

    first.click(where["room"])
    first.await_log("^OnRoomJoin Success", count=2)
    first.await_log("cmd: init", seconds=ROUND_SECONDS + 30)
    time.sleep(2)
    first.click(where["seat"])
    time.sleep(1)
    first.shot("windows-game.png")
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
    again = Windows(folder, server, shots)
    again.keys("Return")
    again.await_log("^OnRoomJoin Success")
    again.quit()


def main():
    folder = Path(sys.argv[1]).resolve()
    shots = sys.argv[2] if len(sys.argv) > 2 else None
    where = places()
    command = program("src/Lumora.Desktop", "Lumora") + ["--parlour", "--round", str(ROUND_SECONDS), "--port", "19958"]
    with subprocess.Popen(command, stdout=subprocess.PIPE, text=True) as parlour:
        try:
            server = re.search(r"--host (\S+) --port (\S+) --api (\S+)", parlour.stdout.readline()).groups()
            play(folder, server, where, shots)
        finally:
            parlour.terminate()
    prefix = Path(os.environ["WINEPREFIX"])
    files = [*prefix.glob("*.reg"), *(file for file in (prefix / "drive_c" / "users").rglob("*") if file.is_file() and not file.is_symlink())]
    if any(PASSWORD.encode() in file.read_bytes() for file in files):
        fail("the password lies in a plain file")
    print("The Windows build signed in, placed a bet, and was remembered after a restart.")


if __name__ == "__main__":
    main()
