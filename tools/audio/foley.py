"""The things recipes are made of: knocks, bells, wind, fire and throats. Each peaks at about 1."""
import re

import numpy as np

from synth import clicks, mix, noise, random, saw, sine

# A struck thing's partials: (frequency ratio, level, share of the length).
WOOD = [(1, 1, 1), (2.4, 0.5, 0.5), (4.1, 0.25, 0.3)]
CHIME = [(1, 1, 1), (2, 0.25, 0.6), (3.01, 0.12, 0.35), (5.4, 0.05, 0.15)]
GLASS = [(1, 1, 1), (2.32, 0.55, 0.6), (4.25, 0.25, 0.35)]
METAL = [(1, 1, 1), (1.48, 0.7, 0.9), (2.09, 0.6, 0.7), (2.76, 0.45, 0.5), (3.9, 0.3, 0.4), (5.4, 0.15, 0.25)]
BELL = [(0.5, 0.5, 1), (1, 1, 0.9), (1.19, 0.6, 0.7), (1.5, 0.3, 0.6), (2, 0.7, 0.5), (2.66, 0.3, 0.3), (4.1, 0.15, 0.15)]

FORMANTS = {
    "a": (760, 1220, 2600), "e": (520, 1850, 2550), "i": (310, 2250, 2950), "o": (500, 850, 2500),
    "u": (330, 760, 2350), "r": (490, 1300, 1750), "m": (260, 900, 2200),
}


def note(name):
    """The frequency of a note such as "C5" or "F#4"."""
    letter, sharp, octave = re.fullmatch(r"([A-G])(#?)(\d)", name).groups()
    return 440 * 2 ** (("C D EF G A B".index(letter) + len(sharp) - 9) / 12 + int(octave) - 4)


def ring(hertz, seconds, material=CHIME):
    partials = (sine(hertz * ratio, seconds * life).strike(0.001) * level for ratio, level, life in material if hertz * ratio < 14000)
    return mix(partials).full()


def chimes(names, gap=0.07, seconds=0.5, material=CHIME):
    return mix(ring(note(name), seconds, material).at(index * gap) for index, name in enumerate(names.split())).full()


def scatter(count, seconds, make):
    """Several of something at random times, thinning out and fading."""
    moments = np.sort(random.uniform(size=count)) ** 1.4
    return mix(make().at(moment * seconds) * (1 - 0.7 * moment) for moment in moments - moments[0]).full()


def series(gaps, make):
    """One of something at the start and after each gap; `make` is told which one it is."""
    return mix(make(index).at(moment) for index, moment in enumerate(np.cumsum([0, *gaps]))).full()


def snap(hertz, seconds=0.03):
    return noise(seconds).band(hertz, 1.2).strike(0.0005).full()


def knock(hertz, seconds=0.09):
    return (ring(hertz, seconds, WOOD) + snap(hertz * 3, 0.015) * 0.4).full()


def thud(hertz, seconds=0.18):
    """Driven a little, so that small speakers have overtones to play."""
    body = sine([hertz * 2.2, hertz, hertz * 0.8, hertz * 0.7, hertz * 0.6], seconds).strike().drive(2)
    return (body + noise(seconds * 0.6).low(hertz * 7).strike() * 0.6).full()


def pop(hertz, seconds=0.07):
    return sine([hertz, hertz * 1.4, hertz * 2.3], seconds).strike(0.003, 4)


def string(hertz, seconds=0.25):
    return saw([hertz * 1.12, hertz, hertz, hertz * 0.98], seconds).low([hertz * 14, hertz * 4, hertz * 2]).strike()


def whoosh(hertz, seconds, peak=0.4, q=1.8):
    return noise(seconds).band(hertz, q).low(np.max(hertz) * 2.5).swell(peak).full()


def boom(seconds, hertz=70):
    blast = noise(seconds).low([hertz * 45, hertz * 12, hertz * 6, hertz * 3]).rough(45, 0.5).strike(0.003, 4).drive(2.5)
    return (blast + thud(hertz, seconds * 0.6) * 0.7).full()


def rumble(seconds, hertz=260):
    return noise(seconds).low(hertz).rough(14).drive(2)


def fire(seconds, hertz=900):
    return (noise(seconds).low(hertz).rough(30, 0.6) + clicks(seconds, 45).band(2600, 1) * 0.45).full()


def spark(seconds, hertz=110):
    arc = saw([hertz * 1.6, hertz], seconds, jitter=0.5).band([3200, 1400], 1).rough(90, 1).drive(3)
    return (arc + clicks(seconds, 500).band(4200, 1) * 0.6).low(7500)


def thunder(seconds):
    return (spark(0.16).strike() * 0.7 + boom(seconds * 0.5, 62).at(0.02) + rumble(seconds, [700, 260, 130]).strike(0.1, 3) * 0.7).full()


def rubble(count, seconds, hertz=420):
    return scatter(count, seconds, lambda: knock(hertz * random.uniform(0.5, 1.7), 0.05) * 0.6 + snap(hertz * random.uniform(1, 4), 0.06))


def shards(count, seconds, hertz=2800):
    return scatter(count, seconds, lambda: ring(hertz * random.uniform(0.65, 1.5), random.uniform(0.06, 0.22), GLASS))


def coins(count, seconds):
    return scatter(count, seconds, lambda: ring(random.uniform(2100, 3300), 0.16, METAL))


def bubbles(count, seconds, hertz=400):
    return scatter(count, seconds, lambda: pop(hertz * random.uniform(0.6, 1.8), random.uniform(0.04, 0.09)))


def sparkle(count, seconds):
    return scatter(count, seconds, lambda: ring(note(random.choice(["G6", "A6", "C7", "D7", "E7", "G7"])), 0.3))


def blade(hertz, seconds=0.35):
    return (whoosh([hertz * 0.6, hertz * 2], 0.12, 0.6) + ring(hertz, seconds, METAL).edges(0.015, 0.01).at(0.05) * 0.5).full()


def creak(hertz, seconds, body=520):
    """Timber sticking and slipping `hertz` times a second."""
    slips = saw(hertz, seconds, jitter=0.2).high(300)
    return (slips.band(body, 9) + slips.band(body * 2.3, 9) * 0.6).swell(0.4).full()


def cymbal(seconds):
    return noise(seconds).high(4200).low([11000, 6000]).strike(0.004)


def call(vowels, pitch, seconds, size=1, growl=0, breath=0.06, vibrato=(6, 0.012)):
    """A wordless voice gliding through vowels. A size of 1 is a man's throat, 0.85 a woman's, 0.7 a child's, 1.5 a giant's."""
    throat = saw(pitch, seconds, vibrato, jitter=0.012 + 0.08 * growl).flutter(np.divide(pitch, 2), 0.6 * growl).rough(55, 0.8 * growl)
    throat = throat * (1 - breath) + noise(seconds).low(3500) * (breath + 0.3 * growl)
    for formant, q in zip(np.array([FORMANTS[vowel] for vowel in vowels]).T, (4, 8, 10)):
        throat = throat.low(formant / size, q)
    return throat.high(90).drive(1.2 + 2 * growl).edges(min(0.03, seconds / 5), seconds * 0.45)


def laugh(vowels, pitch, count, gap, **voice):
    """Syllables that step through the pitches."""
    steps = np.interp(np.linspace(0, len(pitch) - 1, count), np.arange(len(pitch)), pitch)
    return series([gap] * (count - 1), lambda i: call(vowels, [steps[i] * 1.08, steps[i] * 0.92], gap * 0.8, **voice) * (1 - 0.07 * i))
