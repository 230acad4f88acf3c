"""The recipe of each sound effect."""
import numpy as np

import music
from audio import Sound
from synth import RATE, band, clock, curve, mix, noise, ring, strike, tone


def bubble(pitch, seconds):
    return tone(curve(seconds, (0, pitch), (seconds, pitch * 1.9))) * strike(seconds, seconds / 3.5, 0.002)


def click():
    return mix((0, bubble(520, 0.1)), (0, 0.4 * ring(0.05, (1250, 1, 0.01), (2600, 0.4, 0.005))))


def coin_drop(pitch, bounces):
    """A metal disc, whose overtones are out of tune with each other, bouncing ever faster on a wooden counter."""
    def clink(bounce):
        levels = np.random.RandomState(bounce).uniform(0.5, 1, 4)
        disc = [(pitch * ratio, level / ratio, 0.11 / ratio) for ratio, level in zip((1, 1.73, 2.33, 3.91), levels)]
        return 0.68 ** bounce * (ring(0.4, *disc) + 0.15 * noise(0.4, 500, 6000, bounce) * strike(0.4, 0.005))
    return mix(*[(start, clink(bounce)) for bounce, start in enumerate(bounces)])


def pick_up():
    return mix(*[(0.06 * step, ring(0.45, (pitch, 1, 0.1), (pitch * 2, 0.25, 0.06), (pitch * 4, 0.08, 0.03)))
                 for step, pitch in enumerate((1047, 1319, 1568, 2093))])


def beep():
    return tone(curve(0.15, (0, 1568)), (1, 0.08, 0.1)) * curve(0.15, (0, 0), (0.005, 1), (0.12, 1), (0.15, 0))


def latch(seed):
    return ring(0.08, (1150, 0.5, 0.012), (2300, 0.4, 0.008)) + 0.4 * noise(0.08, 900, 5000, seed) * strike(0.08, 0.007)


def thud(pitch):
    panel = ring(0.35, (pitch, 1, 0.07), (pitch * 1.7, 0.8, 0.05), (pitch * 2.9, 0.6, 0.04), (pitch * 4.6, 0.4, 0.03))
    return panel + 0.5 * noise(0.35, 120, 1200) * strike(0.35, 0.03)


def open_door():
    creak = tone(curve(0.4, (0, 330), (0.25, 470), (0.4, 430)) + 9 * noise(0.4, 10, 60), (0.4, 0.7, 1, 0.5, 0.3))
    swing = curve(0.4, (0, 0), (0.12, 1), (0.28, 0.7), (0.4, 0))
    return mix((0, 0.7 * latch(1)), (0.08, latch(2)), (0.08, 0.2 * thud(150)), (0.18, 0.13 * creak * swing))


def close_door():
    swish = 0.05 * noise(0.1, 300, 1500) * curve(0.1, (0, 0), (0.09, 1), (0.1, 0))
    return mix((0, swish), (0.09, thud(95)), (0.125, 0.8 * latch(3)))


def engine(firings):
    """A small motor at the given firings a second: a buzz rich enough for a tiny speaker, and a puff for each."""
    seconds = len(firings) / RATE
    buzz = band(tone(firings, [number ** -0.8 for number in range(1, 25)]), 90, 650)
    puffs = noise(seconds, 200, 1300) * (0.5 + 0.5 * tone(firings)) ** 3
    return (buzz + 0.22 * puffs) * (1 + 0.35 * tone(firings / 4))


def driving():
    # Every rhythm in it fits the four seconds a whole number of times, so it loops. The seam lies between two firings.
    return np.roll(engine(44 + 0.8 * np.sin(np.pi * clock(4))), RATE // 88)


def car_start():
    turns = (0.55 + 0.45 * tone(curve(0.85, (0, 6), (0.85, 9)))) * curve(0.85, (0, 0), (0.03, 1), (0.75, 1), (0.85, 0))
    starter = (tone(170 + 90 * turns, (1, 0.7, 0.6, 0.4, 0.3)) + 0.4 * noise(0.85, 400, 2500)) * turns
    running = engine(curve(2.3, (0, 22), (0.35, 85), (0.95, 38), (1.3, 40), (2.3, 62)))
    swell = curve(2.3, (0, 0), (0.08, 1), (0.5, 1), (1, 0.65), (1.6, 0.65), (2.3, 0))
    return mix((0, 0.4 * latch(4)), (0.08, 0.33 * starter), (0.8, running * swell))


def acceleration():
    revving = engine(curve(1.6, (0, 46), (0.55, 115), (0.68, 92), (1.6, 150)))
    wind = 0.14 * noise(1.6, 900, 3500) * curve(1.6, (0, 0), (0.7, 1), (1.6, 0.3))
    return (revving + wind) * curve(1.6, (0, 0), (0.08, 0.8), (0.9, 1), (1.6, 0))


def skid():
    squeal = tone(curve(1, (0, 1150), (0.6, 1000), (1, 720)) + 38 * noise(1, 15, 120), (1, 0.4, 0.15))
    grit = 0.22 * noise(1, 400, 2800)
    return (squeal * (1 + 0.2 * noise(1, 8, 40, 1)) + grit) * curve(1, (0, 0), (0.06, 1), (0.65, 0.8), (1, 0))


def bump():
    """A knock, a spring's boing and a loose hubcap: funny rather than frightening."""
    wobble = 1 + 0.22 * np.sin(2 * np.pi * 15 * clock(0.7)) * strike(0.7, 0.4)
    boing = tone(curve(0.7, (0, 170), (0.15, 290), (0.7, 340)) * wobble, (1, 0.6, 0.35, 0.15)) * strike(0.7, 0.22, 0.01)
    return mix((0, thud(120)), (0.05, 0.55 * boing), (0.14, 0.25 * coin_drop(820, (0, 0.16, 0.27, 0.34))))


def splash():
    random = np.random.RandomState(5)
    slap = 0.45 * noise(0.3, 250, 2500) * strike(0.3, 0.06, 0.006)
    spray = 0.22 * noise(0.8, 1400, 7000) * strike(0.8, 0.2, 0.04) * (1 + 0.4 * noise(0.8, 15, 70, 1))
    drops = [(start, 0.4 * (1 - start) * bubble(random.uniform(500, 1900), random.uniform(0.03, 0.07)))
             for start in random.uniform(0.06, 0.75, 22)]
    return mix((0, slap), (0, 0.8 * bubble(210, 0.16)), (0.01, spray), *drops)


def pump():
    """The plunger goes down with a hiss, knocks at the bottom, and draws a softer breath on its way up."""
    push = noise(0.42, 1800, 6000) + 0.3 * tone(curve(0.42, (0, 650), (0.42, 1150)))
    breath = 0.3 * noise(0.3, 700, 2600) * curve(0.3, (0, 0), (0.18, 1), (0.3, 0))
    stroke = curve(0.42, (0, 0), (0.07, 1), (0.25, 0.8), (0.42, 0))
    return mix((0, push * stroke), (0.32, 0.8 * thud(170)), (0.48, breath))


def street():
    """Wind, far-off traffic that comes and goes, and birds."""
    seconds = 16
    passing = (0.5 - 0.5 * np.cos(2 * np.pi * clock(seconds) * 3 / seconds)) ** 3
    air = 0.5 * noise(seconds, 80, 450) + (0.12 + 0.4 * passing) * noise(seconds, 300, 1500, 1)

    def chirp(pitch):
        return tone(curve(0.09, (0, pitch), (0.04, pitch * 1.3), (0.09, pitch * 0.9))) * np.hanning(len(clock(0.09)))
    songs = ((0.9, 2900, 3), (4.6, 3400, 2), (6.1, 2600, 4), (10.2, 3100, 2), (11.4, 3500, 5), (14.7, 2800, 2))
    birds = [(start + 0.14 * note, 0.6 * chirp(pitch - 60 * note))
             for start, pitch, notes in songs for note in range(notes)]
    return mix((0, air), *birds)


def surf():
    """Two small waves that run up the sand and draw back."""
    seconds = 12
    swell = (0.5 - 0.5 * np.cos(2 * np.pi * clock(seconds) * 2 / seconds)) ** 2
    hiss = np.roll(swell, int(0.7 * RATE)) ** 2
    return (0.25 + 0.6 * swell) * noise(seconds, 120, 900) + 0.25 * hiss * noise(seconds, 1200, 5000, 1)


def synthesised(recipe, *arguments):
    return lambda: Sound(recipe(*arguments), RATE)


EFFECTS = {
    "3_loop_car_tour": synthesised(driving),
    "acceleration": synthesised(acceleration),
    "add2": lambda: music.jingle("too-much"),
    "Button - Click": synthesised(click),
    "car_start": synthesised(car_start),
    "CheckoutBeep": synthesised(beep),
    "close_door": synthesised(close_door),
    "coin": synthesised(pick_up),
    "CoinDrop_1": synthesised(coin_drop, 2650, (0, 0.11, 0.19, 0.245, 0.28)),
    "CoinDrop_2": synthesised(coin_drop, 3050, (0, 0.08, 0.14, 0.18)),
    "CoinDrop_3": synthesised(coin_drop, 2300, (0, 0.13, 0.22, 0.285, 0.33, 0.36)),
    "errorSound": lambda: music.jingle("try-again"),
    "Koleso pump": synthesised(pump),
    "open_door": synthesised(open_door),
    "Pobeda": lambda: music.jingle("victory"),
    "skid": synthesised(skid),
    "street_noise2": synthesised(street),
    "udar_1": synthesised(bump),
    "water_chop": synthesised(splash),
}
