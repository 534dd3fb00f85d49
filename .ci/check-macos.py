#!/usr/bin/env python3
"""Checks the layout of the macOS hand-out, which cannot be run here: check-macos.py HAND-OUT.zip

The bundle must name its program and icon in Info.plist and hold both, and every program and library in it must be
built for Apple's arm64 chips. An Apple silicon Mac starts no program without a signature, so the program must carry one.
"""
import plistlib
import struct
import sys
import zipfile

CONTENTS = "Lumora.app/Contents/"
THIN = 0xFEEDFACF
FAT = 0xCAFEBABE
ARM64 = 0x0100000C
CODE_SIGNATURE = 0x1D
ICNS = b"icns"


def fail(complaint):
    raise SystemExit("FAILED: " + complaint)


def slices(data):
    """The (cpu, offset) of each architecture in a Mach-O file, thin or universal."""
    if struct.unpack(">I", data[:4])[0] == FAT:
        count = struct.unpack(">I", data[4:8])[0]
        return [struct.unpack(">iiIII", data[8 + 20 * i:28 + 20 * i])[0:3:2] for i in range(count)]
    if struct.unpack("<I", data[:4])[0] == THIN:
        return [(struct.unpack("<i", data[4:8])[0], 0)]
    return []


def load_commands(data, offset):
    count = struct.unpack("<I", data[offset + 16:offset + 20])[0]
    at, found = offset + 32, []
    for _ in range(count):
        command, length = struct.unpack("<II", data[at:at + 8])
        found.append(command)
        at += length
    return found


def check_binary(name, data, signed):
    arm = [offset for cpu, offset in slices(data) if cpu == ARM64]
    if not arm:
        fail(f"{name} is not built for arm64")
    if signed and CODE_SIGNATURE not in load_commands(data, arm[0]):
        fail(f"{name} carries no signature")


def main():
    bundle = zipfile.ZipFile(sys.argv[1])
    names = set(bundle.namelist())
    if CONTENTS + "Info.plist" not in names:
        fail("the bundle has no Info.plist")
    info = plistlib.loads(bundle.read(CONTENTS + "Info.plist"))
    program = CONTENTS + "MacOS/" + info["CFBundleExecutable"]
    icon = CONTENTS + "Resources/" + info["CFBundleIconFile"]
    for key in ("CFBundleIdentifier", "CFBundleShortVersionString"):
        if not info.get(key):
            fail(f"Info.plist has no {key}")
    if info.get("CFBundlePackageType") != "APPL":
        fail("Info.plist does not say that the bundle is an application")
    if program not in names or not bundle.getinfo(program).external_attr >> 16 & 0o111:
        fail(f"{program} is missing or may not be run")
    if icon not in names or bundle.read(icon)[:4] != ICNS:
        fail(f"{icon} is missing or is no icon")
    check_binary(program, bundle.read(program), signed=True)
    libraries = [name for name in names if name.startswith(CONTENTS + "MacOS/") and name.endswith(".dylib")]
    if len(libraries) < 2:
        fail(f"the bundle lacks its native libraries: {libraries}")
    for library in libraries:
        check_binary(library, bundle.read(library), signed=False)
    if any(name.endswith(".pdb") for name in names):
        fail("the bundle holds debug symbols")
    print(f"The macOS bundle holds {info['CFBundleExecutable']}, its icon and {len(libraries)} libraries, all for arm64.")


if __name__ == "__main__":
    main()
