"""Plays the ABC tunes on the General MIDI soundfont."""
import re

import numpy as np

from audio import SOURCES, Sound, run, scratch

RATE = 44100
SOUNDFONT = "/usr/share/sounds/sf2/FluidR3_GM.sf2"


def score(name):
    return SOURCES / "tunes" / f"{name}.abc"


def play(name):
    with scratch() as folder:
        report = run("abc2midi", score(name), "-o", folder / "tune.mid").stdout
        if re.search("Error|Warning", report):
            raise RuntimeError(f"{name}.abc:\n{report}")
        run("fluidsynth", "-ni", "--gain", 0.6, "--sample-rate", RATE, "--chorus", 0,
            "-o", "synth.reverb.room-size=0.5", "-o", "synth.reverb.level=0.6",
            "--fast-render", folder / "tune.wav", SOUNDFONT, folder / "tune.mid")
        return Sound.read(folder / "tune.wav")


def jingle(name):
    return Sound(play(name).samples.mean(axis=1), RATE).trimmed(-40)


def loop(name):
    """A tune in 4/4, cut at its last bar line. What still rings there is laid over the start, so it has no seam."""
    text = score(name).read_text(encoding="utf-8")
    tempo = int(re.search(r"^Q:1/4=(\d+)", text, re.MULTILINE)[1])
    bars = text.split("\nV:")[1].count("|")
    length = round(bars * 4 * 60 / tempo * RATE)
    body, ringing = np.split(play(name).samples, [length])
    body[:len(ringing)] += ringing
    return Sound(body, RATE)
