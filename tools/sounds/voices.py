"""Speaks the script, lines.tsv."""
import csv
import os
from dataclasses import dataclass

from audio import SOURCES, Sound, run, scratch

LANGUAGES = ("English", "Russian")


@dataclass(frozen=True)
class Voice:
    """A speech engine voice, its pace in percent, and the (formant ratio, median Hz, range) that recasts it."""
    name: str
    pace: int = 90
    shift: tuple = None


UNCHANGED = (1, 0, 1)
# Zuni gives the instructions, and a larger shift costs clarity fast.
ZUNI = (1.06, 255, 1.2)
FENKO = (1.15, 300, 1.2)
# Only these voices are free for any use: most of the engine's others are non-commercial.
CAST = {
    "papa": {"English": Voice("bdl"), "Russian": Voice("aleksandr")},
    "mama": {"English": Voice("slt", shift=(1.0, 200, 1.7)), "Russian": Voice("elena")},
    "zuni": {"English": Voice("clb", pace=97, shift=ZUNI), "Russian": Voice("anna", shift=ZUNI)},
    "fenko": {"English": Voice("clb", pace=97, shift=FENKO), "Russian": Voice("elena", shift=FENKO)},
    "terminal": {"English": Voice("alan"), "Russian": Voice("irina")},
}


@dataclass(frozen=True)
class Line:
    key: str
    language: str
    voice: Voice
    text: str

    @property
    def ends_sentence(self):
        return self.text[-1] in ".!?"

    @property
    def ending(self):
        """The pitch to end on, against the line's median, or 0 to fall as the engine does at every end."""
        if not self.ends_sentence:
            return 1.04
        return 1.25 if self.text[-1] == "?" and self.language == "English" else 0

    @property
    def pause(self):
        """The game joins clips with no gap, so each carries the pause that its punctuation asks for."""
        return 0.16 if self.ends_sentence else 0.12 if self.text[-1] in ",:" else 0.04


def script():
    with open(SOURCES / "lines.tsv", encoding="utf-8", newline="") as file:
        return [Line(row["key"], language, CAST[row["speaker"]][language], row[language])
                for row in csv.DictReader(file, delimiter="\t") for language in LANGUAGES]


def speak(line):
    """The line in the engine's own voice."""
    with scratch() as folder:
        run("RHVoice-test", "-p", line.voice.name, "-r", line.voice.pace, "-q", "max", "-R", 24000,
            "-o", folder / "line.wav", input=line.text, env=os.environ | {"RHVOICE_CONFIG_PATH": str(SOURCES)})
        return Sound.read(folder / "line.wav")


def perform(line):
    """The line in its character's voice, ready to be joined to others."""
    sound = speak(line)
    if line.voice.shift or line.ending:
        with scratch() as folder:
            sound.with_peak(0.5).write(folder / "in.wav")
            run("praat_nogui", "--run", SOURCES / "recast.praat", folder / "in.wav", folder / "out.wav",
                *(line.voice.shift or UNCHANGED), line.ending)
            sound = Sound.read(folder / "out.wav")
    return sound.trimmed(-42, lead=0.01, tail=line.pause)
