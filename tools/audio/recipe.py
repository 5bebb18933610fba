"""What a recipe file imports: `sound`, the four levels, and everything to make a noise with."""
from dataclasses import dataclass
from typing import Callable

from foley import *
from score import *
from synth import *

# The level of a sound's loudest tenth of a second, in dB. The more often it is heard, the softer it should be.
FAINT, SOFT, MEDIUM, LOUD = -31, -26, -21, -17


@dataclass
class Recipe:
    level: int
    make: Callable[[], Wave]
    pitch: float


recipes = {}


def sound(name, level, *makers, takes=1):
    """Declares <the file's name>/<name>. Several makers give a take each; `takes` varies the noise and the pitch of one."""
    folder = makers[0].__module__.split(".")[-1]
    variants = [(make, pitch) for make in makers for pitch in (1, 0.95, 1.06, 0.98, 1.03)[:takes]]
    for number, (make, pitch) in enumerate(variants, start=1):
        recipes[f"{folder}/{name}" + (f"_{number}" if len(variants) > 1 else "")] = Recipe(level, make, pitch)
