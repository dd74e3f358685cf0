"""Plays notes on the General MIDI sound font through FluidSynth."""

import os
import re
import subprocess
import tempfile
from typing import NamedTuple

import mido
import numpy as np

from dsp import RATE

SOUND_FONT = os.environ.get("SOUND_FONT", "/usr/share/sounds/sf2/FluidR3_GM.sf2")
DRUM_CHANNEL = 9
TICKS_A_SECOND = 1000
RING_SECONDS = 2.5


class Note(NamedTuple):
    start: float
    length: float
    key: int
    velocity: int


def pitch_class(name):
    return "C.D.EF.G.A.B".index(name[0]) + {"#": 1, "b": -1, "": 0}[name[1:]]


def key_of(name):
    """The MIDI key of a name such as C4 (middle C) or Bb5."""
    letter, octave = re.fullmatch(r"([A-G][#b]?)(\d)", name).groups()
    return pitch_class(letter) + 12 * (int(octave) + 1)


def play(program, notes):
    """Renders notes in dry stereo. A program of None is the drum kit."""
    with tempfile.TemporaryDirectory() as folder:
        _midi(program, notes).save(f"{folder}/in.mid")
        subprocess.run(
            ["fluidsynth", "-niq", "-R0", "-C0", "-r", str(RATE), "-o", "synth.dynamic-sample-loading=1"]
            + ["-T", "raw", "-O", "float", "-F", f"{folder}/out.raw", SOUND_FONT, f"{folder}/in.mid"],
            check=True,
            capture_output=True,
        )
        return np.fromfile(f"{folder}/out.raw", np.float32).reshape(-1, 2).astype(float)


def _midi(program, notes):
    channel = DRUM_CHANNEL if program is None else 0
    # A velocity of 0 ends a note, and sorts before a new one on the same tick.
    events = [(round(n.start * TICKS_A_SECOND), n.velocity, n.key) for n in notes]
    events += [(round((n.start + n.length) * TICKS_A_SECOND), 0, n.key) for n in notes]
    track = mido.MidiTrack([mido.MetaMessage("set_tempo", tempo=1_000_000)])
    track.append(mido.Message("program_change", channel=channel, program=program or 0))
    now = 0
    for tick, velocity, key in sorted(events):
        track.append(mido.Message("note_on", channel=channel, note=key, velocity=velocity, time=tick - now))
        now = tick
    track.append(mido.Message("control_change", control=1, time=round(RING_SECONDS * TICKS_A_SECOND)))
    return mido.MidiFile(ticks_per_beat=TICKS_A_SECOND, tracks=[track])
