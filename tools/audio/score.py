"""Renders ABC notation with a General MIDI sound font: whole loops, and short phrases for recipes.

An accidental holds for its own note only.
"""
import os
import re
import subprocess
import tempfile
from pathlib import Path

import numpy as np

from synth import RATE, Wave, frames, loudness

SOUND_FONT = os.environ.get("SOUND_FONT", "/usr/share/sounds/sf2/FluidR3_GM.sf2")
MUSIC_LOUDNESS = -32
MUSIC_PEAK = 0.38

CELESTA, GLOCKENSPIEL, MUSIC_BOX, MARIMBA, TUBULAR_BELLS, ORGAN = 8, 9, 10, 12, 14, 19
TREMOLO_STRINGS, PIZZICATO, HARP, TIMPANI, STRINGS, CHOIR, OOHS = 44, 45, 46, 47, 48, 52, 53
TRUMPET, TROMBONE, HORN, BRASS, FLUTE = 56, 57, 60, 61, 73


def _run(*command):
    return subprocess.run([str(word) for word in command], check=True, capture_output=True, text=True).stdout


def _compile(abc, folder):
    source, midi = Path(folder, "score.abc"), Path(folder, "score.mid")
    source.write_text(abc.replace("\nK:", "\n%%propagate-accidentals not\nK:", 1))
    if faults := re.findall(r"^(?:Error|Warning).*", _run("abc2midi", source, "-o", midi), re.MULTILINE):
        raise ValueError("\n".join(faults))
    return midi


def _perform(midi):
    raw = midi.with_suffix(".raw")
    settings = ["dynamic-sample-loading=1", "chorus.active=0", "reverb.room-size=0.72", "reverb.damp=0.35", "reverb.level=0.7"]
    options = [word for setting in settings for word in ("-o", f"synth.{setting}")]
    _run("fluidsynth", "-niq", *options, "-r", RATE, "-T", "raw", "-O", "float", "-F", raw, SOUND_FONT, midi)
    return np.fromfile(raw, dtype=np.float32).reshape(-1, 2).astype(float)


def phrase(instrument, notes, step=0.1):
    """ABC notes in C major on one instrument; a plain note lasts `step` seconds."""
    with tempfile.TemporaryDirectory() as folder:
        header = f"X:1\nM:none\nL:1/4\nQ:1/4={round(60 / step)}\nK:C\n%%MIDI program {instrument}\n%%MIDI beat 105 105 105 1\n"
        return Wave(_perform(_compile(header + notes + "\n", folder)).mean(axis=1)).full()


def _loop_frames(abc):
    """The length of a score, whose voices are written out one after another, without repeat signs."""
    beats, beat = map(int, re.search(r"^M:(\d+)/(\d+)", abc, re.MULTILINE).groups())
    count, unit, tempo = map(int, re.search(r"^Q:(\d+)/(\d+)=(\d+)", abc, re.MULTILINE).groups())
    bars = [voice.count("|") + sum(int(rest) - 1 for rest in re.findall(r"Z(\d+)", voice)) for voice in abc.split("\nV:")[1:]]
    if len(set(bars)) != 1:
        raise ValueError(f"the voices differ in length: {bars} bars")
    return frames(bars[0] * beats / beat * unit / count * 60 / tempo)


def _fold(samples, length):
    """Lays what rings on after the last bar over the first, which is what makes the loop seamless."""
    samples = samples * np.minimum(1, np.arange(len(samples))[::-1] / frames(0.2))[:, None]
    return np.pad(samples, ((0, -len(samples) % length), (0, 0))).reshape(-1, length, 2).sum(axis=0)


def _at_loudness(stereo, decibels):
    """Only the stretches that sound count, or a voice that mostly rests would come out far too loud."""
    levels = loudness(stereo.mean(axis=1), 0.4)
    return stereo * 10 ** ((decibels - np.percentile(levels[levels > levels.max() - 15], 75)) / 20)


def loop(path):
    """A score as a stereo loop. Each `V:` line ends in a comment with that voice's level in the mix, such as `% harp, -6 dB`."""
    abc = path.read_text()
    levels = re.findall(r"^V:.* (-?\d+) dB$", abc, re.MULTILINE)
    with tempfile.TemporaryDirectory() as folder:
        midi, solo = _compile(abc, folder), Path(folder, "solo.mid")
        length = _loop_frames(abc)
        music = np.zeros((length, 2))
        for track, level in enumerate(levels, start=2):
            _run("midicopy", "-trks", f"1,{track}", midi, solo)
            music += _at_loudness(_fold(_perform(solo), length), int(level))
    music = _at_loudness(music - music.mean(axis=0), MUSIC_LOUDNESS)
    return music * min(1, MUSIC_PEAK / np.abs(music).max())
