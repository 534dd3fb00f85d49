#!/usr/bin/env python3
"""Makes the three hand-outs: a zip for Windows, a zip of Lumora.app for macOS and a tar.gz for Linux.

    python3 tools/scripts/handouts.py [FOLDER]      # default: artifacts/

Each is a self-contained build, trimmed, compiled ahead and in one compressed file, which needs no .NET on the player's
computer.
"""
import io
import re
import subprocess
import sys
import tarfile
import tempfile
import zipfile
from pathlib import Path

ROOT = Path(__file__).resolve().parents[2]
PROJECT = ROOT / "src" / "Lumora.Desktop"
ICONS = PROJECT / "icon"
NAME = "Lumora"
# The bundle goes by the app's own identifier and version, which the code and the build hold.
IDENTIFIER = re.search(r'Identifier = "([^"]+)"', (ROOT / "src" / "Lumora.Client" / "core" / "App.cs").read_text())[1]
VERSION = re.search(r"<Version>([^<]+)</Version>", (ROOT / "Directory.Build.props").read_text())[1]
LARGEST_MB = 60

# The build choices that the hand-outs are made with; measure-builds.py weighs them against the others.
CHOSEN = {"trim": True, "single_file": True, "compress": True, "ready_to_run": True}

# For each system: the runtime, and how to pack a published folder into its hand-out.
SYSTEMS = {
    "windows": "win-x64",
    "macos": "osx-arm64",
    "linux": "linux-x64",
}

DESKTOP_ENTRY = f"""[Desktop Entry]
Type=Application
Name={NAME}
Comment=Nine timed games of the parlour
Exec={NAME}
Icon=lumora
Terminal=false
Categories=Game;
"""

INFO_PLIST = f"""<?xml version="1.0" encoding="UTF-8"?>
<!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
<plist version="1.0">
<dict>
    <key>CFBundleName</key><string>{NAME}</string>
    <key>CFBundleDisplayName</key><string>{NAME}</string>
    <key>CFBundleIdentifier</key><string>{IDENTIFIER}</string>
    <key>CFBundleVersion</key><string>{VERSION}</string>
    <key>CFBundleShortVersionString</key><string>{VERSION}</string>
    <key>CFBundlePackageType</key><string>APPL</string>
    <key>CFBundleExecutable</key><string>{NAME}</string>
    <key>CFBundleIconFile</key><string>{NAME}.icns</string>
    <key>LSMinimumSystemVersion</key><string>12.0</string>
    <key>LSApplicationCategoryType</key><string>public.app-category.casino-games</string>
    <key>NSHighResolutionCapable</key><true/>
</dict>
</plist>
"""


def publish(runtime, folder, project=PROJECT, trim=False, single_file=False, compress=False, ready_to_run=False):
    """A self-contained Release build of the project for one runtime."""
    flag = lambda on: "true" if on else "false"
    subprocess.run(
        ["dotnet", "publish", str(project), "-c", "Release", "-r", runtime, "--self-contained", "-o", str(folder), "--verbosity", "quiet",
         "-p:IsPublishable=true", f"-p:PublishTrimmed={flag(trim)}", f"-p:PublishSingleFile={flag(single_file)}",
         f"-p:EnableCompressionInSingleFile={flag(compress)}", f"-p:PublishReadyToRun={flag(ready_to_run)}"],
        check=True)


def executable(path):
    return path.suffix in ("", ".exe", ".so", ".dylib")


def zip_tree(archive, tree):
    """Zips each (path in the archive, file) pair, keeping the programs' execute bits for the systems that read them."""
    with zipfile.ZipFile(archive, "w", zipfile.ZIP_DEFLATED, compresslevel=9) as out:
        for name, file in tree:
            entry = zipfile.ZipInfo(name, date_time=(2026, 1, 1, 0, 0, 0))
            entry.compress_type = zipfile.ZIP_DEFLATED
            entry.external_attr = (0o100755 if executable(file) else 0o100644) << 16
            out.writestr(entry, file.read_bytes())


def pack_windows(build, archive):
    zip_tree(archive, [(f"{NAME}/{file.relative_to(build)}", file) for file in sorted(build.rglob("*")) if file.is_file()])


def pack_macos(build, archive):
    contents = f"{NAME}.app/Contents"
    with tempfile.TemporaryDirectory() as scratch:
        plist = Path(scratch) / "Info.plist"
        plist.write_text(INFO_PLIST)
        tree = [(f"{contents}/Info.plist", plist), (f"{contents}/Resources/{NAME}.icns", ICONS / f"{NAME}.icns")]
        tree += [(f"{contents}/MacOS/{file.relative_to(build)}", file) for file in sorted(build.rglob("*")) if file.is_file()]
        zip_tree(archive, tree)


def pack_linux(build, archive):
    def add(out, name, file=None, text=None):
        data = text.encode() if text is not None else file.read_bytes()
        entry = tarfile.TarInfo(f"{NAME}/{name}")
        entry.size, entry.mtime = len(data), 0
        entry.mode = 0o755 if file is not None and executable(file) else 0o644
        out.addfile(entry, io.BytesIO(data))

    with tarfile.open(archive, "w:gz", compresslevel=9) as out:
        for file in sorted(build.rglob("*")):
            if file.is_file():
                add(out, str(file.relative_to(build)), file)
        add(out, "lumora.desktop", text=DESKTOP_ENTRY)
        add(out, "lumora.png", ICONS / f"{NAME}.png")


PACKERS = {"windows": (pack_windows, "zip"), "macos": (pack_macos, "zip"), "linux": (pack_linux, "tar.gz")}


def hand_out(system, folder, **choices):
    """Builds and packs one system's hand-out into folder, and returns its path."""
    runtime = SYSTEMS[system]
    pack, extension = PACKERS[system]
    archive = folder / f"{NAME}-{system}-{runtime.split('-')[1]}.{extension}"
    with tempfile.TemporaryDirectory() as scratch:
        build = Path(scratch) / runtime
        publish(runtime, build, **choices)
        symbols = list(build.rglob("*.pdb"))
        if symbols:
            raise SystemExit(f"{runtime}: the build holds debug symbols: {symbols[0].name}")
        pack(build, archive)
    megabytes = archive.stat().st_size / 1e6
    if megabytes > LARGEST_MB:
        raise SystemExit(f"{archive.name} weighs {megabytes:.0f} MB, more than {LARGEST_MB} MB")
    return archive


def main():
    folder = Path(sys.argv[1] if len(sys.argv) > 1 else ROOT / "artifacts").resolve()
    folder.mkdir(parents=True, exist_ok=True)
    for system in SYSTEMS:
        archive = hand_out(system, folder, **CHOSEN)
        print(f"{archive}: {archive.stat().st_size / 1e6:.1f} MB", flush=True)


if __name__ == "__main__":
    main()
