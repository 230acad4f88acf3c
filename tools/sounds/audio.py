"""What every clip goes through: outside tools, WAV files, levelling and encoding."""
import re
import subprocess
import tempfile
from contextlib import contextmanager
from dataclasses import dataclass
from pathlib import Path

import numpy as np
from scipy.io import wavfile
from scipy.ndimage import minimum_filter1d, uniform_filter1d

SOURCES = Path(__file__).resolve().parent
# Vorbis overshoots, and the decoded clip must stay under -1.5 dBTP.
PEAK_CEILING = -2.8


@dataclass
class Sound:
    """Samples in -1..1, with one column for each channel when there are two."""
    samples: np.ndarray
    rate: int

    @staticmethod
    def read(path):
        rate, samples = wavfile.read(path)
        return Sound(samples / 32768, rate)

    def write(self, path):
        wavfile.write(path, self.rate, np.round(self.samples * 32767).astype(np.int16))

    def with_peak(self, peak):
        return Sound(self.samples * (peak / np.abs(self.samples).max()), self.rate)

    def limited(self, ceiling_db):
        """Ducks for a few milliseconds round each sample that would pass the ceiling, and leaves the rest alone."""
        level = np.abs(self.samples).reshape(len(self.samples), -1).max(axis=1)
        room = 1 / np.maximum(level / 10 ** (ceiling_db / 20), 1)
        span = self.rate // 80 | 1
        return Sound((self.samples.T * uniform_filter1d(minimum_filter1d(room, span), span)).T, self.rate)

    def trimmed(self, floor_db, lead=0.0, tail=0.0):
        """Without the quiet at both ends, and with exactly `lead` and `tail` seconds of silence instead."""
        level = np.abs(self.samples)
        loud = np.flatnonzero(level > level.max() * 10 ** (floor_db / 20))
        fade = self.rate // 100
        kept = self.samples[max(loud[0] - fade, 0):loud[-1] + fade].copy()
        kept[-fade:] *= np.linspace(1, 0, fade)
        if loud[0] >= fade:
            kept[:fade] *= np.linspace(0, 1, fade)
        return Sound(np.pad(kept, (int(lead * self.rate), int(tail * self.rate))), self.rate)


@contextmanager
def scratch():
    with tempfile.TemporaryDirectory() as folder:
        yield Path(folder)


def run(*command, **options):
    result = subprocess.run([str(word) for word in command], capture_output=True, text=True, **options)
    if result.returncode != 0:
        raise RuntimeError(f"{command[0]} failed:\n{result.stdout}{result.stderr}")
    return result


def loudness(path):
    """In LUFS. The meter needs 0.4 s, so a short clip is padded."""
    report = run("ffmpeg", "-nostdin", "-i", path, "-af", "apad=whole_dur=0.5,ebur128", "-f", "null", "-")
    return float(re.findall(r"I:\s+(\S+) LUFS", report.stderr)[-1])


def save(sound, path, lufs, quality):
    """Brings the sound to its loudness by one constant gain and writes it as Ogg Vorbis."""
    with scratch() as folder:
        wav = folder / "clip.wav"
        sound = sound.with_peak(0.5)
        sound.write(wav)
        gain = 10 ** ((lufs - loudness(wav)) / 20)
        Sound(sound.samples * gain, sound.rate).limited(PEAK_CEILING).write(wav)
        path.parent.mkdir(parents=True, exist_ok=True)
        run("oggenc", "--quiet", "--serial", 1, "--quality", quality, "--output", path, wav)
