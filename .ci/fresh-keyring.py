#!/usr/bin/env python3
"""Starts the Linux hand-out as a new player would, on a desktop whose keyring has no collection yet:

    fresh-keyring.py HAND-OUT.tar.gz [PICTURE-FOLDER]

The sign-in form must take keys within 3 s of the start, and no system prompt may appear for a player who does not ask
to be remembered. A player who does ask is shown the keyring's prompt for a new password, over a window that goes on
running; cancelling it leaves nothing remembered. Needs an X display, xdotool, xwininfo and xprop, and a D-Bus session
whose keyring daemon runs the secrets component and has no collection.
"""
import os
import re
import subprocess
import sys
import tarfile
import tempfile
import threading
import time
from pathlib import Path

from player import Player, fail

NAME = "kiran"
PASSWORD = "fresh,desk"
FORM_SECONDS = 3
PROMPT_SECONDS = 20
POLL = 0.05
KEYRINGS = Path(os.environ.get("XDG_DATA_HOME", Path.home() / ".local" / "share")) / "keyrings"


def windows():
    """
    The shown top-level windows, each with the process that made it: a system prompt is one of another process. A window
    that goes while it is looked at counts as none, and so does the whole list when one goes while it is read.
    """
    tree = subprocess.run(["xwininfo", "-root", "-children"], capture_output=True, text=True)
    found = re.findall(r"^\s+(0x[0-9a-f]+) ", tree.stdout, re.MULTILINE) if tree.returncode == 0 else []
    owners = {window: owner(window) for window in found if shown(window)}
    return {window: pid for window, pid in owners.items() if pid is not None or shown(window)}


def shown(window):
    return "IsViewable" in subprocess.run(["xwininfo", "-id", window], capture_output=True, text=True).stdout


def owner(window):
    answer = subprocess.run(["xprop", "-id", window, "_NET_WM_PID"], capture_output=True, text=True).stdout
    return int(number[0]) if (number := re.findall(r"= (\d+)", answer)) else None


class Watched(Player):
    """A start whose screen is watched for system prompts from its first moment, until the player asks to be remembered."""

    def __init__(self, command, pictures):
        self.asked = False
        self.prompted = None
        super().__init__(command, PASSWORD, pictures)

    def prompts(self):
        return [window for window, pid in windows().items() if pid != self.process.pid]

    def watch(self):
        while self.process.poll() is None and not self.asked and self.prompted is None:
            if self.prompts():
                self.prompted = time.monotonic() - self.started
                self.picture("fresh-keyring-prompt.png")
            time.sleep(POLL)

    def unprompted(self):
        if self.prompted is not None:
            fail(f"a system prompt appeared {self.prompted:.2f} s after the start, though nobody asked to be remembered",
                 self.log.name)

    def await_window(self):
        """The form takes keys once the window is shown and the connection stands."""
        self.started = time.monotonic()
        threading.Thread(target=self.watch, daemon=True).start()
        while time.monotonic() - self.started < FORM_SECONDS:
            self.unprompted()
            ours = [window for window, pid in windows().items() if pid == self.process.pid]
            if ours and re.search("^Connected", self.text(), re.MULTILINE):
                self.seconds = time.monotonic() - self.started
                return str(int(ours[0], 16))
            time.sleep(POLL)
        fail(f"the sign-in form did not take keys within {FORM_SECONDS} s", self.log.name)

    def sign_in(self, remember):
        self.keys("Tab")
        self.type(NAME)
        self.keys("Tab")
        self.type(PASSWORD)
        self.keys(*(["Tab", "space"] if remember else []), "Return")
        self.await_log("^OnRoomJoin Success")


def no_collection(when):
    kept = list(KEYRINGS.glob("*.keyring")) if KEYRINGS.is_dir() else []
    if kept:
        fail(f"{when}, the keyring holds a collection: {[file.name for file in kept]}")


def unasked(program, pictures):
    run = Watched([program], pictures)
    run.picture("fresh-keyring-form.png")
    run.sign_in(remember=False)
    run.quit()
    run.unprompted()
    no_collection("After a player who did not ask to be remembered")
    return run.seconds


def asked(program, pictures):
    """The write asks for a new keyring's password. Meanwhile the window runs on, until the player cancels the prompt."""
    run = Watched([program], pictures)
    run.asked = True
    run.sign_in(remember=True)
    for _ in range(int(PROMPT_SECONDS / POLL)):
        if run.prompts():
            break
        time.sleep(POLL)
    else:
        fail("no prompt asked for a new keyring's password", run.log.name)
    run.picture("fresh-keyring-asked.png")

    # Only a window whose loop runs notices that it was hidden and shown again.
    run.hide_and_show()
    if not run.prompts():
        fail("the prompt went before it was answered", run.log.name)

    # The prompt holds the keyboard, so this press goes to it.
    subprocess.run(["xdotool", "key", "Escape"], check=True)
    run.await_log("so nothing is remembered")
    run.quit(kept=False)
    no_collection("After a cancelled prompt")


def main():
    pictures = sys.argv[2] if len(sys.argv) > 2 else None
    no_collection("Before the start")
    with tempfile.TemporaryDirectory() as scratch:
        with tarfile.open(sys.argv[1]) as archive:
            archive.extractall(scratch, filter="tar")
        program = str(Path(scratch) / "Lumora" / "Lumora")
        seconds = [unasked(program, pictures) for _ in range(2)]
        asked(program, pictures)
    print(f"On a keyring with no collection, the sign-in form took keys {seconds[0]:.2f} s after the start, and "
          f"{seconds[1]:.2f} s the next time, and nothing asked; the prompt that the player asked for left the window "
          "running, and cancelled, left nothing remembered.")


if __name__ == "__main__":
    main()
