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
import time
from pathlib import Path

from player import KEY_GAP, PATIENCE, fail

NAME = "kiran"
PASSWORD = "fresh,desk"
FORM_SECONDS = 3
PROMPT_SECONDS = 20
POLL = 0.05
KEYRINGS = Path(os.environ.get("XDG_DATA_HOME", Path.home() / ".local" / "share")) / "keyrings"


def windows():
    """The shown top-level windows, each with the process that made it: a system prompt is one of another process."""
    tree = subprocess.run(["xwininfo", "-root", "-children"], capture_output=True, text=True, check=True).stdout
    return {window: owner(window) for window in re.findall(r"^\s+(0x[0-9a-f]+) ", tree, re.MULTILINE) if shown(window)}


def shown(window):
    return "IsViewable" in subprocess.run(["xwininfo", "-id", window], capture_output=True, text=True).stdout


def owner(window):
    answer = subprocess.run(["xprop", "-id", window, "_NET_WM_PID"], capture_output=True, text=True).stdout
    return int(number[0]) if (number := re.findall(r"= (\d+)", answer)) else None


class Run:
    """One start of the program, watched for system prompts from its first moment."""

    def __init__(self, program, pictures):
        self.pictures = pictures
        self.log = tempfile.NamedTemporaryFile("w+", suffix=".log")
        self.started = time.monotonic()
        self.process = subprocess.Popen([program, "--verbose"], stdout=subprocess.DEVNULL, stderr=self.log)
        self.window = None
        self.form_seconds = self.await_form()

    def text(self):
        return Path(self.log.name).read_text(errors="replace")

    def prompts(self):
        return [window for window, pid in windows().items() if pid != self.process.pid]

    def check(self, asked=False):
        if self.process.poll() is not None:
            fail(f"the program ended with status {self.process.returncode}", self.log.name)
        if not asked and self.prompts():
            self.picture("fresh-keyring-prompt.png")
            fail("a system prompt appeared, though the player did not ask to be remembered", self.log.name)

    def await_form(self):
        """The form takes keys once the window is shown and the connection stands."""
        while time.monotonic() - self.started < FORM_SECONDS:
            self.check()
            if self.window is None and (ours := [window for window, pid in windows().items() if pid == self.process.pid]):
                self.window = ours[0]
            if self.window and re.search("^Connected", self.text(), re.MULTILINE):
                return time.monotonic() - self.started
            time.sleep(POLL)
        fail(f"the sign-in form did not take keys within {FORM_SECONDS} s", self.log.name)

    def await_log(self, pattern, asked=False):
        for _ in range(int(PATIENCE / POLL)):
            if re.search(pattern, self.text(), re.MULTILINE):
                return
            self.check(asked)
            time.sleep(POLL)
        fail(f"the log never said '{pattern}'", self.log.name)

    def keys(self, *names):
        for name in names:
            subprocess.run(["xdotool", "key", "--window", str(int(self.window, 16)), name], check=True)
            time.sleep(KEY_GAP)

    def sign_in(self, remember):
        subprocess.run(["xdotool", "windowfocus", "--sync", str(int(self.window, 16))], check=True)
        self.keys("Tab")
        subprocess.run(["xdotool", "type", "--delay", "60", NAME], check=True)
        self.keys("Tab")
        subprocess.run(["xdotool", "type", "--delay", "60", PASSWORD], check=True)
        self.keys(*(["Tab", "space"] if remember else []), "Return")

    def picture(self, name):
        if self.pictures:
            subprocess.run(["import", "-window", "root", str(Path(self.pictures) / name)], check=False)

    def log_out(self):
        self.keys("Escape", "Return")
        self.await_log("^Logged out")

    def quit(self):
        """Quits from the sign-in form, after its question, then checks what the log holds."""
        self.keys("Escape", "Return")
        self.await_log("^Quitting")
        self.process.wait(PATIENCE)
        log = self.text()
        if self.process.returncode:
            fail(f"the program ended with status {self.process.returncode}", self.log.name)
        if re.search("^error:", log, re.MULTILINE):
            fail("an error was logged", self.log.name)
        if PASSWORD in log:
            fail("the password was logged", self.log.name)


def no_collection(when):
    kept = list(KEYRINGS.glob("*.keyring")) if KEYRINGS.is_dir() else []
    if kept:
        fail(f"{when}, the keyring holds a collection: {[file.name for file in kept]}")


def unasked(program, pictures):
    run = Run(program, pictures)
    run.picture("fresh-keyring-form.png")
    run.sign_in(remember=False)
    run.await_log("^OnRoomJoin Success")
    run.log_out()
    run.quit()
    no_collection("After a player who did not ask to be remembered")
    return run.form_seconds


def asked(program, pictures):
    """The write asks for a new keyring's password. Meanwhile the lobby goes on, until the player cancels the prompt."""
    run = Run(program, pictures)
    run.sign_in(remember=True)
    run.await_log("^OnRoomJoin Success", asked=True)
    for _ in range(int(PROMPT_SECONDS / POLL)):
        if run.prompts():
            break
        run.check(asked=True)
        time.sleep(POLL)
    else:
        fail("no prompt asked for a new keyring's password", run.log.name)
    run.picture("fresh-keyring-prompt.png")

    # Only a window whose loop runs notices that it was hidden and shown again.
    window = str(int(run.window, 16))
    subprocess.run(["xdotool", "windowunmap", "--sync", window], check=True)
    run.await_log("^The window is out of sight", asked=True)
    subprocess.run(["xdotool", "windowmap", "--sync", window], check=True)
    run.await_log("^The window is seen again", asked=True)
    if not run.prompts():
        fail("the prompt went before it was answered", run.log.name)

    # The prompt holds the keyboard, so this press goes to it.
    subprocess.run(["xdotool", "key", "Escape"], check=True)
    run.await_log("so nothing is remembered", asked=True)
    run.log_out()
    run.quit()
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
