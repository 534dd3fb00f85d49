"""Talks to the drive tool's Release build, for the scripts beside this one."""
import json
import os
import socket
import subprocess
import tempfile
from pathlib import Path
from typing import NamedTuple

ROOT = Path(__file__).resolve().parents[2]


class Bet(NamedTuple):
    clicks: list
    """The clicks that place one chip: names, and seconds to let pass."""
    pays: int
    """What that chip pays for 1."""
    wins: str
    """A result of the room's draw on which it wins."""


# One bet in each of the nine rooms.
BETS = {
    "MV1": Bet(["tray0", 0.7, "Container/7"], 9, "007"),
    "KRN1": Bet(["BetContainer/7"], 9, "7"),
    "SL1": Bet(["tray0", 0.7, "Container/7"], 9, "07"),
    "VK1": Bet(["betButtonContainer/12"], 10, "12"),
    "NQ1": Bet(["betButtonContainer/12"], 14, "12"),
    "QR1": Bet(["betButtonContainer/12"], 45, "12"),
    "AB1": Bet(["A7"], 9, "70"),
    "RT1": Bet(["table/red"], 2, "1"),
    "HR1": Bet(["bettingSection/7"], 9, "7"),
}


def free_port():
    """A TCP port that nothing on this machine listens on now, so that runs side by side do not meet."""
    with socket.socket() as probe:
        probe.bind(("127.0.0.1", 0))
        return probe.getsockname()[1]


def program(folder, name=None):
    """The Release build of a project, named for its folder unless it names its program otherwise."""
    return ["dotnet", str(ROOT / folder / "bin" / "Release" / "net10.0" / ((name or Path(folder).name) + ".dll"))]


class Drive:
    """One run of the client. With real_time, time passes by `sleep` instead of `wait`.

    LUMORA_DRIVE may name another build of the tool, such as a published one, to run in place of the Release build.
    """

    def __init__(self, *options, real_time=False):
        self.pause_command = "sleep" if real_time else "wait"
        self.log = tempfile.NamedTemporaryFile("a")
        self.process = subprocess.Popen(
            (os.environ.get("LUMORA_DRIVE", "").split() or program("tools/Lumora.Drive")) + list(options), stdin=subprocess.PIPE, stdout=subprocess.PIPE, stderr=self.log, text=True)
        self.process.stdout.readline()

    def __enter__(self):
        return self

    def __exit__(self, failure, *_):
        self.process.communicate()
        lines = Path(self.log.name).read_text().splitlines()
        errors = [line for line in lines if line.startswith("error:")]
        if failure or errors or self.process.returncode:
            print("\n".join(errors or lines[-30:]))
            if not failure:
                raise SystemExit("The client logged an error or did not end cleanly.")

    def do(self, command):
        print(command, file=self.process.stdin, flush=True)
        answer = json.loads(self.process.stdout.readline())
        if not answer["ok"]:
            raise RuntimeError(f"{command}: {answer['error']}")
        return answer

    def log_count(self, text):
        return Path(self.log.name).read_text().count(text)

    def pause(self, seconds):
        self.do(f"{self.pause_command} {seconds}")

    def play(self, steps):
        """Each step is a name to click, or a number of seconds to let pass."""
        for step in steps:
            self.do(f"click {step}") if isinstance(step, str) else self.pause(step)

    def text(self, name):
        """The text of a node, or None while it is not shown."""
        return next((node["text"] for node in self.do("dump")["nodes"] if ("/" + node["path"]).endswith("/" + name)), None)

    def rect(self, name):
        """The pixels [x, y, width, height] of the one shown node whose path ends in name."""
        found = [node["rect"] for node in self.do("dump")["nodes"] if ("/" + node["path"]).endswith("/" + name)]
        if len(found) != 1:
            raise RuntimeError(f"{len(found)} shown nodes are named {name}")
        return found[0]

    def until(self, what, condition, seconds=120, step=0.25):
        for _ in range(int(seconds / step)):
            if condition():
                return
            self.pause(step)
        raise RuntimeError(f"gave up waiting for {what}")

    def until_shown(self, name):
        self.until(name, lambda: self.text(name) is not None)

    def sign_in(self, name="Asha"):
        self.until_shown("nameInput")
        self.pause(0.5)
        for command in ("click nameInput", f"type {name}", "key Tab", "type practice", "key Enter"):
            self.do(command)
        self.until_shown("lobby")
        self.pause(1)

    def round_opens(self):
        return (self.text("txtMsg") or self.text("statusMsgTxt")) == "Place your chips"

    def balance(self):
        return int(self.text("balChipTxt") or self.text("gameBalTxt"))

    def join(self, room):
        self.play([room])
        self.until(f"a round in {room}", self.round_opens, step=0.05)

    def leave(self):
        self.do("key Escape")
        self.play(["confirmBtn", 3.2])
