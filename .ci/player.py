"""One run of a built Lumora in a real window, played with real keys and clicks through xdotool, for the scripts beside this one."""
import re
import struct
import subprocess
import tempfile
import time
import zlib
from pathlib import Path

PATIENCE = 120
KEY_GAP = 0.3
CANVAS = (1920, 1080)

# Room for the largest icon that a window may carry, 512 pixels square; xprop cuts longer properties short.
ICON_BYTES = 4 * 512 * 512 + 8


def fail(complaint, log=None):
    if log:
        print(Path(log).read_text(errors="replace")[-6000:])
    raise SystemExit("FAILED: " + complaint)


def write_png(path, width, height, argb):
    """A picture of 32-bit ARGB pixels, such as a window's icon."""
    rows = b"".join(b"\0" + b"".join(struct.pack(">I", (p << 8 | p >> 24) & 0xFFFFFFFF) for p in argb[y * width:(y + 1) * width])
                    for y in range(height))
    chunk = lambda kind, data: struct.pack(">I", len(data)) + kind + data + struct.pack(">I", zlib.crc32(kind + data))
    header = struct.pack(">IIBBBBB", width, height, 8, 6, 0, 0, 0)
    Path(path).write_bytes(b"\x89PNG\r\n\x1a\n" + chunk(b"IHDR", header) + chunk(b"IDAT", zlib.compress(rows)) + chunk(b"IEND", b""))


class Player:
    """Starts the command with its debug log in a file, waits for the login form and focuses the window."""

    def __init__(self, command, password, pictures=None):
        self.log = tempfile.NamedTemporaryFile("w+", suffix=".log")
        self.password = password
        self.pictures = pictures
        self.process = subprocess.Popen(command + ["--verbose"], stdout=subprocess.DEVNULL, stderr=self.log)
        self.window = self.await_window()
        self.focus()

    def await_window(self):
        """The window, once the login form takes keys."""
        self.await_log("^Connected")
        return subprocess.run(["xdotool", "search", "--sync", "--name", "^Lumora$"], capture_output=True, text=True,
                              check=True, timeout=PATIENCE).stdout.split()[0]

    def focus(self):
        subprocess.run(["xdotool", "windowfocus", "--sync", self.window], check=True)
        time.sleep(1)

    def hide_and_show(self):
        """Takes the window off the screen and puts it back; it must stop drawing meanwhile."""
        subprocess.run(["xdotool", "windowunmap", "--sync", self.window], check=True)
        self.await_log("^The window is out of sight", seconds=10)
        subprocess.run(["xdotool", "windowmap", "--sync", self.window], check=True)
        self.await_log("^The window is seen again", seconds=10)
        self.focus()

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
        """Clicks a point given as shares of the canvas, which fills the window's width or height and is centred in it."""
        geometry = subprocess.run(["xdotool", "getwindowgeometry", "--shell", self.window], capture_output=True, text=True,
                                  check=True).stdout
        size = dict(line.split("=") for line in geometry.split())
        width, height = int(size["WIDTH"]), int(size["HEIGHT"])
        scale = min(width / CANVAS[0], height / CANVAS[1])
        x = (width - CANVAS[0] * scale) / 2 + share[0] * CANVAS[0] * scale
        y = (height - CANVAS[1] * scale) / 2 + share[1] * CANVAS[1] * scale
        subprocess.run(["xdotool", "mousemove", "--window", self.window, str(round(x)), str(round(y)), "click", "1"], check=True)
        time.sleep(KEY_GAP)

    def picture(self, name):
        """With a picture folder, the whole screen as a PNG."""
        if self.pictures:
            subprocess.run(["import", "-window", "root", str(Path(self.pictures) / name)], check=False)

    def check_icon(self, name):
        """The window must carry the app's icon, which the X server holds for the desktop's title bars and switchers."""
        answer = subprocess.run(["xprop", "-len", str(ICON_BYTES), "-id", self.window, "-notype", "32c", "_NET_WM_ICON"], capture_output=True, text=True).stdout
        numbers = [int(number) for number in re.findall(r"\d+", answer.partition("=")[2])]
        width, height, pixels = (numbers[0], numbers[1], numbers[2:]) if len(numbers) > 2 else (0, 0, [])
        if width == 0 or len(pixels) < width * height or len(set(pixels)) < 3:
            fail(f"the window has no icon: {answer.strip()[:200]}", self.log.name)
        if self.pictures:
            write_png(Path(self.pictures) / name, width, height, pixels[:width * height])

    def quit(self, in_game=False, kept=True):
        """
        Leaves the game if in one, logs out and quits, each after its question, then checks what the log holds. Unless kept
        is false, the credential store must have kept what it was given.
        """
        if in_game:
            joins = self.text().count("OnRoomJoin Success")
            self.keys("Escape", "Return")
            self.await_log("^OnRoomJoin Success", count=joins + 1)
            time.sleep(1)
        if "OnLogin Success" in self.text():
            self.keys("Escape", "Return")
            self.await_log("^Logged out")
        self.keys("Escape", "Return")
        self.await_log("^Quitting")
        self.process.wait(PATIENCE)
        log = self.text()
        if self.process.returncode:
            fail(f"the program ended with status {self.process.returncode}", self.log.name)
        for complaint, found in (("an error was logged", re.search("^error:", log, re.MULTILINE)),
                                 ("the window had no OpenGL", "There is no OpenGL" in log),
                                 ("the password was logged", self.password in log),
                                 ("the credential store kept nothing", kept and "so nothing is remembered" in log)):
            if found:
                fail(complaint, self.log.name)
