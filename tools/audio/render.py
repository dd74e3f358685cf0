#!/usr/bin/env python3
"""Renders the music and the sound effects into content/audio, and measures the files it wrote."""

import argparse
import subprocess
import sys
from multiprocessing import Pool
from pathlib import Path

import numpy as np

import dsp
from effects import CLIPS
from score import Score

CONTENT = Path(__file__).resolve().parents[2] / "content" / "audio"
MUSIC = ("menu", "run", "gold-rush")

# All files of a kind are equally loud; the game's catalogue of sounds sets the balance.
LOOP_LUFS = -17
EFFECT_LUFS = -13
CEILING = dsp.gain(-2)


def render(name):
    dsp.reseed(name)
    if name in MUSIC:
        score = Score(name)
        sound, is_loop = dsp.wrap(score.perform(), score.seconds), True
    else:
        make, is_loop = CLIPS[name]
        sound = make() if is_loop else dsp.trim(make())
    measure, target = (dsp.loudness, LOOP_LUFS) if is_loop else (dsp.punch, EFFECT_LUFS)
    path = CONTENT / ("music" if name in MUSIC else "effects") / f"{name}.ogg"
    encode(dsp.limit(sound * dsp.gain(target - measure(sound)), CEILING), path)

    heard = decode(path).reshape(sound.shape)
    peak = 20 * np.log10(np.abs(heard).max())
    seam = f"  seam {seam_ratio(heard):.2f}" if is_loop else ""
    print(f"{name:16} {len(heard) / dsp.RATE:6.2f} s  {measure(heard):6.1f} LUFS  peak {peak:5.1f} dB{seam}")
    return peak < 0


def seam_ratio(loop):
    """The step from a loop's end to its start, over the largest steps near it: above 1 could be heard as a click."""
    reach = dsp.frames(0.02)
    steps = np.abs(np.diff(np.concatenate([loop[-reach:], loop[:reach]]), axis=0))
    return steps[reach - 1].max() / max(np.delete(steps, reach - 1, axis=0).max(), 1e-4)


def encode(sound, path):
    path.parent.mkdir(parents=True, exist_ok=True)
    options = ["--quiet", "--raw", f"--raw-chan={sound.ndim}", f"--raw-rate={dsp.RATE}", "--quality=4", "--serial=1"]
    subprocess.run(["oggenc", *options, "-o", path, "-"], input=(sound * 32767).astype("<i2").tobytes(), check=True)


def decode(path):
    raw = subprocess.run(["oggdec", "--quiet", "--raw", "-o", "-", path], capture_output=True, check=True).stdout
    return np.frombuffer(raw, "<i2") / 32767


if __name__ == "__main__":
    parser = argparse.ArgumentParser(description=__doc__)
    parser.add_argument("prefixes", nargs="*", default=[""], help="render only the clips whose names start so")
    prefixes = tuple(parser.parse_args().prefixes)
    with Pool(3) as pool:
        if not all(pool.map(render, [name for name in (*MUSIC, *CLIPS) if name.startswith(prefixes)], chunksize=1)):
            sys.exit("a clip reaches full scale")
