#!/usr/bin/env python3
"""Weighs the build choices of the hand-outs and prints the table of docs/speed.md.

For each choice it makes the three hand-outs and weighs them, starts the Linux one and the Windows one (under Wine) until
the login form is usable, and plays a game in a build of the drive tool made the same way, for the frames.
Needs an X display, wine64 and a Release build of the drive tool:
    xvfb-run -a -s "-screen 0 1920x1080x24" python3 tools/scripts/measure-builds.py
"""
import os
import statistics
import subprocess
import tarfile
import tempfile
import time
import zipfile
from pathlib import Path

from drive import Drive
from handouts import ROOT, SYSTEMS, hand_out, publish

CHOICES = {
    "a folder of files, as before": {},
    "one compressed file": {"single_file": True, "compress": True},
    "trimmed": {"trim": True},
    "trimmed, one compressed file": {"trim": True, "single_file": True, "compress": True},
    "trimmed, one file, ReadyToRun": {"trim": True, "single_file": True, "ready_to_run": True},
    "trimmed, one compressed file, ReadyToRun": {"trim": True, "single_file": True, "compress": True, "ready_to_run": True},
}
LAUNCHES = 5
PATIENCE = 120
ROOM = "MV1"
WINE = "/usr/lib/wine/wine64"


def launch_seconds(command, environment=None):
    """From the start of the process until its log says that the login form can be used: the median of several starts.

    None if the program ends before that, or never gets there.
    """
    times = []
    for _ in range(LAUNCHES):
        with tempfile.TemporaryFile("w+") as log:
            start = time.monotonic()
            process = subprocess.Popen(command + ["--verbose"], stdout=subprocess.DEVNULL, stderr=log, env=environment)
            while time.monotonic() - start < PATIENCE and process.poll() is None:
                log.seek(0)
                if "\nConnected" in "\n" + log.read():
                    times.append(time.monotonic() - start)
                    break
                time.sleep(0.01)
            process.kill()
            process.wait()
        if not times:
            return None
    return statistics.median(times)


def seconds(figure):
    return "does not start" if figure is None else f"{figure:.2f}"


def wine_prefix(folder):
    environment = {**os.environ, "WINEPREFIX": str(folder / "prefix"), "WINEDEBUG": "-all"}
    subprocess.run([WINE, "wineboot", "-i"], env={**environment, "WINEDLLOVERRIDES": "mscoree,mshtml="}, check=True)
    subprocess.run(["/usr/lib/wine/wineserver", "-w"], env=environment, check=True)
    return environment


def frames(scratch, choices):
    """The join of a game, and its frames while the player bets, in the drive tool made the same way."""
    tool = scratch / "drive"
    publish("linux-x64", tool, project=ROOT / "tools" / "Lumora.Drive", **choices)
    os.environ["LUMORA_DRIVE"] = str(tool / "Lumora.Drive")
    with Drive("--window", "--size", "1920x1080") as drive:
        drive.sign_in()
        drive.do("stats")
        drive.play([ROOM, 0.1])
        join = drive.do("stats")["maxMs"]
        drive.play(["tray1", 0.6, "chip20", *(f"rows/{i}" for i in range(10)), 0.5])
        drive.do("stats")
        drive.play([5])
        betting = drive.do("stats")
    return f"{join:.0f} | {betting['p50Ms']:.1f} / {betting['p99Ms']:.1f}"


def measure(name, choices, environment):
    with tempfile.TemporaryDirectory() as scratch:
        scratch = Path(scratch)
        sizes = {system: hand_out(system, scratch, **choices) for system in SYSTEMS}
        with tarfile.open(sizes["linux"]) as archive:
            archive.extractall(scratch / "linux", filter="tar")
        zipfile.ZipFile(sizes["windows"]).extractall(scratch / "windows")
        linux = launch_seconds([str(scratch / "linux" / "Lumora" / "Lumora")])
        windows = launch_seconds([WINE, str(scratch / "windows" / "Lumora" / "Lumora.exe")], environment)
        megabytes = " | ".join(f"{archive.stat().st_size / 1e6:.1f}" for archive in sizes.values())
        print(f"| {name} | {megabytes} | {seconds(linux)} | {seconds(windows)} | {frames(scratch, choices)} |", flush=True)


def main():
    print("| build | Windows zip, MB | macOS zip, MB | Linux tar.gz, MB | Linux launch, s | Windows launch (Wine), s | join, ms "
          "| betting p50 / p99, ms |")
    print("|---|---|---|---|---|---|---|---|")
    with tempfile.TemporaryDirectory() as wine:
        environment = wine_prefix(Path(wine))
        try:
            for name, choices in CHOICES.items():
                measure(name, choices, environment)
        finally:
            subprocess.run(["/usr/lib/wine/wineserver", "-k"], env=environment, check=False)


if __name__ == "__main__":
    main()
