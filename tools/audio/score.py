"""Reads and performs the scores; README.md describes the notation."""

import re
from pathlib import Path

import dsp
import sampler
from sampler import Note

CHORDS = {
    "": (0, 4, 7),
    "m": (0, 3, 7),
    "6": (0, 4, 7, 9),
    "m6": (0, 3, 7, 9),
    "7": (0, 4, 7, 10),
    "m7": (0, 3, 7, 10),
    "maj7": (0, 4, 7, 11),
    "sus": (0, 5, 7),
    "dim": (0, 3, 6, 9),
}
VELOCITIES = {"": 88, "!": 104, "?": 70, "~": 84}
DRUM_VELOCITIES = {"X": 108, "x": 88, "o": 60}
ROLL_SECONDS = 0.085
BEATS_A_BAR = 4


class Score:
    def __init__(self, name):
        self.settings = {"swing": 0.5}
        self.parts = {}
        self.sections = {}
        self.order = []
        self._read(Path(__file__).parent / "scores" / f"{name}.score")
        self.beat = 60 / self.settings["tempo"]
        self.seconds = len(self._bars("chords")) * BEATS_A_BAR * self.beat

    def perform(self):
        """The piece in stereo, with its last notes ringing past `seconds`."""
        stems = {name: self.stem(name) for name in self.parts}
        wet = dsp.mix(*(stem for name, stem in stems.items() if "dry" not in self.parts[name]))
        return dsp.mix(*stems.values(), 2 * self.settings["reverb"] * dsp.echoes(wet, 2))

    def stem(self, name):
        part = self.parts[name]
        sound = sampler.play(None if "drum" in part else int(part["program"]), list(self._notes(name)))
        if "drum" in part:
            # The kit comes with its own places in the stereo field.
            sound = sound.mean(axis=1)
        sound = dsp.pan(dsp.band(sound, 35 if "dry" in part else 110), float(part.get("pan", 0)))
        return sound * dsp.gain(float(part["level"]) - dsp.loudness(sound))

    def _read(self, path):
        section, written = {}, {}
        for text in path.read_text().splitlines():
            if not text.strip() or text.startswith("#"):
                continue
            word, *rest = text.split()
            if word in ("tempo", "swing", "reverb"):
                self.settings[word] = float(rest[0])
            elif word == "part":
                self.parts[rest[0]] = dict(option.partition("=")[::2] for option in rest[1:])
            elif word == "section":
                section = self.sections[rest[0]] = dict(self.sections[rest[2]]) if len(rest) > 1 else {}
                written = {}
            elif word == "play":
                self.order = rest
            elif word == "chords" or word in self.parts:
                section[word] = written.setdefault(word, [])
                section[word] += [bar.split() for bar in " ".join(rest).split("|")]
            else:
                raise ValueError(f"{path.name}: unknown part {word}")

    def _bars(self, name):
        bars = []
        for title in self.order:
            section = self.sections[title]
            line = section.get(name, [["."]])
            repeats, left_over = divmod(len(section["chords"]), len(line))
            if left_over:
                raise ValueError(f"{name} does not fill the section {title}")
            bars += line * repeats
        return bars

    def _notes(self, name):
        part = self.parts[name]
        for number, (steps, chords) in enumerate(zip(self._bars(name), self._bars("chords"))):
            for index, step in enumerate(steps):
                if step in ".-":
                    continue
                after = next((i for i in range(index + 1, len(steps)) if steps[i] != "-"), len(steps))
                start, end = (self._time(number + i / len(steps)) for i in (index, after))
                yield from _sound(part, step, chords[index * len(chords) // len(steps)], start, end)

    def _time(self, bars):
        beats, share = divmod(bars * BEATS_A_BAR, 1)
        swing = self.settings["swing"]
        return self.beat * (beats + (2 * share * swing if share < 0.5 else 1 - 2 * (1 - share) * (1 - swing)))


def _sound(part, step, chord, start, end):
    """The notes of one step, a little uneven as a player's would be."""
    start += dsp.rng.uniform(0, 0.005)
    touch = int(dsp.rng.integers(-4, 5))
    if "drum" in part:
        yield Note(start, 0.9 * (end - start), int(part["drum"]), DRUM_VELOCITIES[step] + touch)
        return
    symbol, mark = re.fullmatch(r"(.+?)([!?~]?)", step).groups()
    strokes = max(round((end - start) / ROLL_SECONDS) - 1, 1) if mark == "~" else 1
    length = (end - start) / strokes
    for string, key in enumerate(_keys(part, symbol, chord)):
        late = string * float(part.get("strum", 0))
        for stroke in range(strokes):
            softer = 18 + 5 * (stroke % 2) + stroke if stroke else 0
            yield Note(start + late + stroke * length, 0.95 * length - late, key, VELOCITIES[mark] + touch - softer)


def _keys(part, symbol, chord):
    if symbol[0].isupper():
        return [sampler.key_of(symbol)]
    letter, kind = re.fullmatch(r"([A-G][#b]?)(.*)", chord).groups()
    root, tones, low = sampler.pitch_class(letter), CHORDS[kind], sampler.key_of(part["low"])
    if symbol == "x":
        return sorted(low + (root + tone - low) % 12 for tone in tones)
    degrees = {"1": 0, "3": tones[1], "5": tones[2], "8": 12, "10": 12 + tones[1]}
    return [low + (root - low) % 12 + degrees[symbol]]
