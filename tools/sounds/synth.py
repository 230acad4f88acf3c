"""The few building blocks that the effects are made of. Times are in seconds, pitches in hertz."""
import numpy as np

RATE = 44100


def clock(seconds):
    return np.arange(round(seconds * RATE)) / RATE


def curve(seconds, *points):
    """Straight lines through (time, value) points: an envelope, or the course of a pitch."""
    return np.interp(clock(seconds), *zip(*points))


def strike(seconds, decay, attack=0.001):
    """The envelope of something hit: up at once, then dying away to nothing."""
    time = clock(seconds)
    return np.exp(-time / decay) * curve(seconds, (0, 0), (attack, 1), (seconds * 0.8, 1), (seconds, 0))


def tone(pitch, harmonics=(1,)):
    """An oscillator that follows a course of pitch, with the given strength for each harmonic."""
    phase = 2 * np.pi * np.cumsum(pitch) / RATE
    return sum(level * np.sin(number * phase) for number, level in enumerate(harmonics, 1))


def ring(seconds, *modes):
    """A struck body, from the (pitch, level, decay) of each way in which it vibrates."""
    time = clock(seconds)
    return sum(level * np.sin(2 * np.pi * pitch * time) * strike(seconds, decay) for pitch, level, decay in modes)


def band(samples, low, high):
    """Keeps a band of pitches. The filter is circular, so what looped before still loops."""
    pitch = np.fft.rfftfreq(len(samples), 1 / RATE).clip(min=1e-3)
    response = 1 / np.sqrt((1 + (low / pitch) ** 6) * (1 + (pitch / high) ** 6))
    return np.fft.irfft(np.fft.rfft(samples) * response, len(samples))


def noise(seconds, low, high, seed=0):
    """A band of noise, of unit strength, that loops."""
    samples = band(np.random.RandomState(seed).standard_normal(len(clock(seconds))), low, high)
    return samples / samples.std()


def mix(*parts):
    """Lays (start, samples) parts over one another."""
    placed = [np.pad(samples, (round(start * RATE), 0)) for start, samples in parts]
    length = max(map(len, placed))
    return sum(np.pad(samples, (0, length - len(samples))) for samples in placed)
