"""Oscillators, noise and filters. Wherever a frequency or a level is asked for, a list glides through its values."""
import numpy as np
from scipy import signal

RATE = 44100
FILTER_BLOCK = 32

# The build seeds this for every take, so that a recipe always gives the same samples.
random = np.random.RandomState()


def frames(seconds):
    return max(1, round(seconds * RATE))


def glide(values, count):
    values = np.atleast_1d(values).astype(float)
    return np.interp(np.linspace(0, len(values) - 1, count), np.arange(len(values)), values)


def sweep(hertz, count):
    return np.exp(glide(np.log(hertz), count))


def cycles(hertz, count):
    return np.cumsum(sweep(hertz, count)) / RATE


def drift(count, rate):
    """A smooth random wander between about -1 and 1."""
    return glide(random.uniform(-1, 1, int(count / RATE * rate) + 2), count)


class Wave:
    """Mono samples. `+` mixes two waves, `*` scales one, and every method gives a new wave."""

    def __init__(self, samples):
        self.samples = np.asarray(samples, dtype=float)

    def __len__(self):
        return len(self.samples)

    def __add__(self, other):
        mixed = np.zeros(max(len(self), len(other)))
        mixed[:len(self)] += self.samples
        mixed[:len(other)] += other.samples
        return Wave(mixed)

    def __mul__(self, level):
        return Wave(self.samples * glide(level, len(self)))

    def full(self):
        """Scaled to a peak of 1. Filters end with this, so the levels in a recipe mean what they say."""
        return Wave(self.samples / max(np.abs(self.samples).max(), 1e-9))

    def at(self, seconds):
        return Wave(np.concatenate([np.zeros(frames(seconds)), self.samples]))

    def reverse(self):
        return Wave(self.samples[::-1])

    def speed(self, factor):
        return Wave(np.interp(np.arange(0, len(self) - 1, factor), np.arange(len(self)), self.samples))

    def strike(self, attack=0.002, fall=5):
        """Rises at once and dies away; a larger fall dies sooner."""
        return (self * np.exp(-fall * np.linspace(0, 1, len(self)))).edges(attack, len(self) / RATE / 5)

    def swell(self, peak=0.4):
        """Rises to its loudest at a fraction of its length, and sinks again."""
        return self * np.sin(np.interp(np.linspace(0, 1, len(self)), [0, peak, 1], [0, np.pi / 2, np.pi])) ** 2

    def edges(self, rise, fall):
        index = np.arange(len(self))
        return self * (np.minimum(1, index / frames(rise)) * np.minimum(1, index[::-1] / frames(fall)))

    def flutter(self, hertz, depth=0.8):
        return self * (1 - depth * (0.5 + 0.5 * np.cos(2 * np.pi * cycles(hertz, len(self)))))

    def rough(self, rate, depth=0.7):
        return self * (1 - depth * (0.5 + 0.5 * drift(len(self), rate)))

    def drive(self, amount):
        return Wave(np.tanh(self.full().samples * amount)).full()

    def low(self, hertz, q=0.7):
        return self._filter(hertz, q, lambda cos, alpha: np.array([1 - cos, 2 - 2 * cos, 1 - cos]) / 2)

    def high(self, hertz, q=0.7):
        return self._filter(hertz, q, lambda cos, alpha: np.array([1 + cos, -2 - 2 * cos, 1 + cos]) / 2)

    def band(self, hertz, q=2):
        return self._filter(hertz, q, lambda cos, alpha: np.array([alpha, 0 * alpha, -alpha]))

    def room(self, seconds=0.6, wet=0.25):
        tail = noise(seconds).low([7000, 1200]).high(180).strike(0.012, 6).samples
        return self + Wave(signal.fftconvolve(self.samples, tail / np.linalg.norm(tail)) * wet)

    def echo(self, gap, level=0.35, count=3):
        return mix(self.at(gap * repeat) * level ** repeat for repeat in range(count + 1))

    def _filter(self, hertz, q, numerator):
        block = FILTER_BLOCK if np.ndim(hertz) else len(self)
        angle = 2 * np.pi * np.minimum(sweep(hertz, len(self))[::block], RATE * 0.45) / RATE
        cos, alpha = np.cos(angle), np.sin(angle) / (2 * q)
        state, blocks = np.zeros(2), []
        for index, (b, a) in enumerate(zip(numerator(cos, alpha).T, np.array([1 + alpha, -2 * cos, 1 - alpha]).T)):
            filtered, state = signal.lfilter(b, a, self.samples[index * block:(index + 1) * block], zi=state)
            blocks.append(filtered)
        return Wave(np.concatenate(blocks)).full()


def mix(waves):
    return sum(waves, Wave([0]))


def _bent(hertz, seconds, vibrato, jitter):
    count = frames(seconds)
    rate, depth = vibrato
    return sweep(hertz, count) * (1 + depth * np.sin(2 * np.pi * cycles(rate, count)) + jitter * drift(count, 70))


def sine(hertz, seconds, vibrato=(1, 0), jitter=0, fm=(1, 0)):
    """`vibrato` is a rate and a depth; `fm` is the modulator's ratio and its strength."""
    phase = 2 * np.pi * cycles(_bent(hertz, seconds, vibrato, jitter), frames(seconds))
    return Wave(np.sin(phase + glide(fm[1], len(phase)) * np.sin(phase * fm[0])))


def saw(hertz, seconds, vibrato=(1, 0), jitter=0):
    step = _bent(hertz, seconds, vibrato, jitter) / RATE
    phase = np.cumsum(step) % 1
    # Rounding off the jump keeps high notes from aliasing.
    after, before = np.minimum(phase / step, 1), np.maximum((phase - 1) / step, -1)
    return Wave(2 * phase - 1 + (1 - after) ** 2 - (1 + before) ** 2)


def noise(seconds):
    return Wave(random.uniform(-1, 1, frames(seconds)))


def clicks(seconds, per_second):
    count = frames(seconds)
    fired = random.uniform(size=count) < sweep(per_second, count) / RATE
    return Wave(fired * random.uniform(0.3, 1, count) * random.choice([-1, 1], count))


def loudness(samples, window=0.1):
    """The level in dB of each stretch of a mono signal, with deep bass counting for less, as it does to the ear."""
    weighted = signal.lfilter(*signal.butter(1, 200, "high", fs=RATE), samples)
    weighted = np.pad(weighted, (0, -len(weighted) % frames(window)))
    return 10 * np.log10(np.mean(weighted.reshape(-1, frames(window)) ** 2, axis=1) + 1e-12)
