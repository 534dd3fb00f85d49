#!/usr/bin/env python3
"""Unpacks the Linux hand-out, starts it, hides and shows its window, and signs in to its practice parlour with real keys: start-linux.py HAND-OUT.tar.gz [PICTURE-FOLDER]

Needs an X display, xdotool, and a D-Bus session with an unlocked keyring.
"""
import configparser
import os
import shutil
import subprocess
import sys
import tarfile
import tempfile
import time
from pathlib import Path

from player import Player, fail

PASSWORD = "hand-out"


def check_layout(folder):
    program, entry, icon = folder / "Lumora", folder / "lumora.desktop", folder / "lumora.png"
    if not os.access(program, os.X_OK):
        fail("the hand-out's program is missing or may not be run")
    if icon.read_bytes()[:8] != b"\x89PNG\r\n\x1a\n":
        fail("the hand-out's icon is no PNG")
    desktop = configparser.ConfigParser(interpolation=None)
    desktop.optionxform = str
    desktop.read(entry)
    fields = desktop["Desktop Entry"]
    if fields.get("Exec") != "Lumora" or fields.get("Icon") != "lumora" or fields.get("Type") != "Application":
        fail(f"the desktop entry does not start Lumora with its icon: {dict(fields)}")
    if shutil.which("desktop-file-validate"):
        subprocess.run(["desktop-file-validate", str(entry)], check=True)


def main():
    pictures = sys.argv[2] if len(sys.argv) > 2 else None
    with tempfile.TemporaryDirectory() as scratch:
        with tarfile.open(sys.argv[1]) as archive:
            archive.extractall(scratch, filter="tar")
        folder = Path(scratch) / "Lumora"
        check_layout(folder)
        player = Player([str(folder / "Lumora")], PASSWORD, pictures)
        player.check_icon("linux-icon.png")
        player.hide_and_show()
        player.keys("Tab")
        player.type("kiran")
        player.keys("Tab")
        player.type(PASSWORD)
        player.keys("Return")
        player.await_log("^OnRoomJoin Success")
        time.sleep(1)
        player.picture("linux-lobby.png")
        player.quit()
    print("The Linux hand-out started from its archive, showed its icon, stopped drawing while hidden, and signed in.")


if __name__ == "__main__":
    main()
