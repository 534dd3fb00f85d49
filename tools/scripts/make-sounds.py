#!/usr/bin/env python3
"""Makes every sound clip of the game. Needs flite and oggenc (Debian: flite, vorbis-tools).

The clips are committed, so this only has to run when one of them should change.
"""
import array
import math
import random
import subprocess
import tempfile
import wave
from pathlib import Path

RATE = 32000
LOUDNESS = 0.13  # RMS of a clip's loudest stretch
PEAK = 0.85
FOLDER = Path(__file__).resolve().parents[2] / "src" / "Lumora.Client" / "sounds"
noise_source = random.Random(7)


def pitch(note):
    """The frequency of a note such as 'C5'."""
    return 440 * 2 ** (("C.D.EF.G.A.B".index(note[0]) - 9) / 12 + int(note[1]) - 4)


def tone(hertz, seconds, partials=((1, 1),), decay=6.0, glide=1.0, attack=0.004):
    """A struck note. Partials are (ratio, level); glide is the ratio the pitch ends on."""
    samples, phase, count = [], 0.0, int(seconds * RATE)
    for i in range(count):
        along = i / count
        phase += 2 * math.pi * hertz * glide ** along / RATE
        envelope = min(1, i / (attack * RATE)) * math.exp(-decay * along) * min(1, (1 - along) * 12)
        samples.append(envelope * sum(level * math.sin(phase * ratio) for ratio, level in partials))
    return samples


def bell(note, seconds=0.7):
    return tone(pitch(note), seconds, ((1, 1), (2, 0.35), (3.01, 0.14), (4.2, 0.05)), decay=5)


def marimba(note, seconds=0.35):
    return tone(pitch(note), seconds, ((1, 1), (4, 0.18)), decay=7)


def horn(note, seconds):
    return tone(pitch(note), seconds, [(n, 1 / n ** 1.3) for n in range(1, 7)], decay=0.9, attack=0.025)


def hiss(count, smoothing):
    """Noise, duller the nearer smoothing is to 1."""
    level, samples = 0.0, []
    for _ in range(count):
        level = level * smoothing + noise_source.uniform(-1, 1) * (1 - smoothing)
        samples.append(level)
    return samples


def knock(hertz, seconds=0.05, grit=0.5):
    """A short hard sound: a ringing body under a puff of noise."""
    body = tone(hertz, seconds, ((1, 1), (1.6, 0.4)), decay=7, attack=0.001)
    puff = hiss(len(body), 0.55)
    return [b + grit * p * math.exp(-14 * i / len(body)) * min(1, i / 16) for i, (b, p) in enumerate(zip(body, puff))]


def mix(*parts, loop=None):
    """Lays (start, samples, level) parts over one another. With a loop length, tails wrap round to the start."""
    length = int(loop * RATE) if loop else max(int(start * RATE) + len(samples) for start, samples, _ in parts)
    out = [0.0] * length
    for start, samples, level in parts:
        for i, sample in enumerate(samples, int(start * RATE)):
            out[i % length] += sample * level
    return out


def run(notes, step, voice):
    return mix(*((i * step, voice(note), 1) for i, note in enumerate(notes.split())))


def ratchet(per_second, pitches, rumble):
    """Two seconds of a turning wheel, which join up without a seam."""
    ticks = [(i / per_second, knock(pitches[i % len(pitches)], 0.04), noise_source.uniform(0.7, 1)) for i in range(2 * per_second)]
    return mix((0, hiss(2 * RATE, 0.97), rumble), *ticks, loop=2)


def rolling_ball():
    roll = [sample * (1 + 0.45 * math.sin(2 * math.pi * 2.5 * i / RATE)) for i, sample in enumerate(hiss(2 * RATE, 0.9))]
    return mix((0, roll, 1), *((noise_source.uniform(0, 2), knock(2300, 0.02), 0.06) for _ in range(26)), loop=2)


def coins():
    def coin():
        return tone(noise_source.uniform(2300, 4100), 0.25, ((1, 1), (1.52, 0.5), (2.3, 0.2)), decay=7, attack=0.001)
    return mix(*((2.3 * (i / 46) ** 1.3 + noise_source.uniform(0, 0.04), coin(), 1 - i / 70) for i in range(46)))


def spoken(text):
    with tempfile.NamedTemporaryFile(suffix=".wav") as file:
        subprocess.run(["flite", "-voice", "slt", "-t", text, "-o", file.name], check=True)
        with wave.open(file.name) as speech:
            step = speech.getframerate() / RATE
            raw = [sample / 32768 for sample in array.array("h", speech.readframes(speech.getnframes()))]
    heard = [i for i, sample in enumerate(raw) if abs(sample) > 0.01]
    raw = raw[max(0, heard[0] - 300):heard[-1] + 600]
    places = (divmod(i * step, 1) for i in range(int((len(raw) - 1) / step)))
    samples = [raw[int(at)] * (1 - part) + raw[int(at) + 1] * part for at, part in places]
    return [sample * min(1, i / 300, (len(samples) - i) / 600) for i, sample in enumerate(samples)]


def announce(chime, text):
    return mix((0, run(chime, 0.09, marimba), 0.12), (0.22, spoken(text), 1))


def write(name, samples, level=1.0):
    window = RATE // 10
    loudest = max(math.sqrt(sum(s * s for s in samples[i:i + window]) / window) for i in range(0, len(samples), window // 2))
    gain = level * min(LOUDNESS / loudest, PEAK / max(map(abs, samples)))
    pcm = array.array("h", (int(sample * gain * 32767) for sample in samples))
    subprocess.run(["oggenc", "--quiet", "--raw", "--raw-chan=1", f"--raw-rate={RATE}", "--quality=2", "--serial=1",
                    f"--output={FOLDER / name}.ogg", "-"], input=pcm.tobytes(), check=True)


def main():
    FOLDER.mkdir(exist_ok=True)
    # Clicks and loops are heard all the time, so they sit a little under the rest.
    for name, samples in {
        "chipClip": mix((0, knock(2500), 1), (0.045, knock(3100), 0.7), (0.08, knock(2800), 0.35)),
        "buttonClip": mix((0, knock(1500, 0.07), 1), (0, tone(420, 0.08), 0.6)),
        "buttonClipR": mix((0, knock(1900, 0.05), 1), (0.05, knock(2200, 0.05), 0.5), (0, tone(210, 0.1), 0.7)),
        "buttonRavell": mix((0, knock(760, 0.07, 0.3), 1), (0.075, knock(590, 0.08, 0.3), 0.8)),
        "undoClip": tone(720, 0.17, ((1, 1), (2, 0.2)), decay=3.5, glide=0.5),
        "tripleTab": tone(620, 0.09, ((1, 1), (3, 0.15)), decay=4, glide=1.45),
        "wheelSpinClipMV": ratchet(14, (1250, 1100), 1.2),
        "wheelSpinClipVK": ratchet(18, (1900, 1650, 1750), 0.8),
        "wheelSpinClipKRN": ratchet(11, (880,), 1.5),
        "wheelR": rolling_ball(),
    }.items():
        write(name, samples, 0.6)

    for name, samples in {
        "wheel1Clip": mix((0, tone(220, 0.5, ((1, 1), (2, 0.3)), decay=2, glide=3, attack=0.08), 1)),
        "wheel2Clip": mix((0, knock(520, 0.09), 1), (0.01, bell("G5", 0.5), 0.7)),
        "afterSpinKRN": run("E5 B5", 0.13, bell),
        "winClip": run("C5 E5 G5 C6 E6 G6", 0.1, lambda note: bell(note, 1.1)),
        "winningClipVK": run("G4 B4 D5 G5 D5 G5 B5 D6", 0.11, lambda note: marimba(note, 0.7)),
        "winClipR": run("F5 A5 C6 F6 C6 F6", 0.14, lambda note: bell(note, 1.2)),
        "noWinClipR": run("E4 C4", 0.22, lambda note: marimba(note, 0.6)),
        "coinClip": coins(),
        "countDownRavell": mix((0, marimba("A5"), 1), (0.66, marimba("A5"), 1), (1.33, marimba("A5"), 1), (2, bell("A6", 0.9), 1)),
        "winRavell": mix(*((start, horn(note, seconds), 1) for start, note, seconds in (
            (0, "G4", 0.16), (0.17, "C5", 0.16), (0.34, "E5", 0.16), (0.51, "G5", 0.33), (0.85, "E5", 0.16), (1.02, "G5", 0.8)))),
        "placeYourBets": announce("C5 G5", "Place your chips."),
        "finalChanceClip": announce("A5 A5", "Last chance."),
        "noMoreBetClip": announce("G5 C5", "No more play."),
        **{colour: spoken(colour + ".") for colour in ("red", "black", "green")},
        **{f"number{number}": spoken("Double zero." if number == 37 else f"{number}.") for number in range(38)},
    }.items():
        write(name, samples)


if __name__ == "__main__":
    main()
