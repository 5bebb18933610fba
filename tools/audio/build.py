#!/usr/bin/python3
"""Builds content/audio from recipes/*.py and scores/*.abc. Only files whose samples changed are written.

    tools/audio/build.py [NAME_PREFIX ...]      such as "ui/" or "music/hub"; everything by default

Needs Debian's python3-scipy, abcmidi, fluidsynth, fluid-soundfont-gm and vorbis-tools.
"""
import hashlib
import importlib
import subprocess
import sys
import zlib
from concurrent.futures import ProcessPoolExecutor
from pathlib import Path

import numpy as np

import score
from recipe import recipes
from synth import RATE, Wave, loudness, random

HERE = Path(__file__).resolve().parent
AUDIO = HERE.parents[1] / "content/audio"
EFFECT_PEAK = 0.6
SILENCE = 0.004

for file in sorted(HERE.glob("recipes/*.py")):
    importlib.import_module(f"recipes.{file.stem}")
scores = {f"music/{file.stem}": file for file in sorted(HERE.glob("scores/*.abc"))}


def render_effect(name):
    recipe = recipes[name]
    random.seed(zlib.crc32(name.encode()))
    samples = recipe.make().speed(recipe.pitch).high(35).samples
    audible = np.flatnonzero(np.abs(samples) > SILENCE)
    samples = Wave(samples[audible[0]:audible[-1] + 1]).edges(0.0005, 0.01).samples
    return (samples * min(EFFECT_PEAK, 10 ** ((recipe.level - loudness(samples).max()) / 20)))[:, None]


def build(name):
    """Tells whether the file was written. Each file carries the digest of the samples it was encoded from."""
    samples = score.loop(scores[name]) if name in scores else render_effect(name)
    pcm = np.round(samples * 32767).astype("<i2").tobytes()
    stamp = f"SOURCE={hashlib.sha256(pcm).hexdigest()[:16]}"
    target = AUDIO / f"{name}.ogg"
    if target.exists() and stamp.encode() in target.read_bytes():
        return False

    target.parent.mkdir(parents=True, exist_ok=True)
    raw = ["--raw", "--raw-chan", str(samples.shape[1]), "--raw-rate", str(RATE)]
    encoding = ["--quality", "4", "--serial", "1", "--comment", stamp]
    subprocess.run(["oggenc", "--quiet", *raw, *encoding, "-o", target, "-"], input=pcm, check=True)
    return True


if __name__ == "__main__":
    prefixes = tuple(sys.argv[1:]) or ("",)
    names = [name for name in [*scores, *recipes] if name.startswith(prefixes)]
    with ProcessPoolExecutor(4) as pool:
        written = sum(pool.map(build, names))
    print(f"{written} of {len(names)} sounds written")
    for file in sorted(AUDIO.rglob("*.ogg")):
        if file.relative_to(AUDIO).with_suffix("").as_posix() not in {*scores, *recipes}:
            print(f"{file} has no recipe")
