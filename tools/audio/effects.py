"""The sound effects. Each function makes the clip of its name; one with takes makes name-1, name-2 and so on."""

import numpy as np

import sampler
from dsp import RATE, band, frames, glide, line, mix, noise, pan, reverb, rng, strike, swell, times, tone, whoosh, wrap
from score import Score

CELESTA, GLOCKENSPIEL, MARIMBA, XYLOPHONE, HARP = 8, 9, 12, 13, 46
TROMBONE, BRASS, STEEL_DRUM = 57, 61, 114

CLIPS = {}


def clip(takes=0, loop=False):
    def register(make):
        name = make.__name__.replace("_", "-")
        if takes:
            CLIPS.update({f"{name}-{n + 1}": (lambda n=n: make(n), loop) for n in range(takes)})
        else:
            CLIPS[name] = (make, loop)
        return make

    return register


# Ingredients


def phrase(program, names, step=0.08, ring=0.4):
    """Notes one after another, peaking at 1; C5+E5 is a chord, and the last one is held for `ring`."""
    steps = names.split()
    notes = [
        sampler.Note(i * step, ring if i == len(steps) - 1 else 0.9 * step, sampler.key_of(name), 100)
        for i, chord in enumerate(steps)
        for name in chord.split("+")
    ]
    sound = sampler.play(program, notes).mean(axis=1)
    sound = sound[np.argmax(np.abs(sound) > np.abs(sound).max() / 300) :]
    fade = np.interp(np.arange(len(sound)) / RATE - (len(steps) - 1) * step, [ring / 2, ring + 0.25], [1, 0]) ** 2
    return sound * fade / np.abs(sound).max()


def bells(names, step=0.08, ring=0.4):
    """The glockenspiel, whose overtones are piercing as they come."""
    sound = band(phrase(GLOCKENSPIEL, names, step, ring), high=3200)
    return sound / np.abs(sound).max()


def ping(hertz, seconds, partials=((1, 1),)):
    """A struck body; its higher partials, given as (ratio, level), die sooner."""
    lives = [(hertz * ratio, level, seconds / ratio**0.7) for ratio, level in partials]
    return mix(*(level * np.sin(2 * np.pi * f * times(life)) * strike(life, 0.001) for f, level, life in lives))


def knock(hertz):
    return mix(ping(hertz, 0.07, ((1, 1), (2.3, 0.5), (3.9, 0.25))), 0.4 * burst(0.012, 1500, 7000))


def clink(hertz):
    return ping(hertz, 0.3, ((1, 1), (1.52, 0.5), (2.41, 0.35), (3.2, 0.15)))


def burst(seconds, low, high, attack=0.002):
    return noise(seconds, low, high) * strike(seconds, attack)


def thump(seconds, *hertz):
    return tone(glide(seconds, *hertz), (1, 0.35, 0.12)) * strike(seconds, 0.004)


def bubble(hertz):
    """A bubble rings at a pitch set by its size, which rises as it nears the surface."""
    seconds = 0.025 + 45 / hertz
    return tone(glide(seconds, hertz, hertz * rng.uniform(1.3, 2))) * strike(seconds)


def scatter(make, count, seconds, low, high, even=False):
    """Small sounds at random pitches, thinning out over the time unless `even`."""
    moments = rng.uniform(0, 1, count) ** (1 if even else 1.8)
    levels = rng.uniform(0.2, 1, count) * (1 if even else 1 - 0.8 * moments)
    pitches = np.exp(rng.uniform(np.log(low), np.log(high), count))
    return mix(*((at * seconds, level * make(f)) for at, level, f in zip(moments, levels, pitches)))


def wobble(seconds, hertz, depth):
    return 1 + depth * np.sin(2 * np.pi * hertz * times(seconds))


def churn(seconds, hertz):
    """A slow random unevenness around 1."""
    return np.exp(noise(seconds, None, hertz))


def whistle(seconds, *hertz):
    return tone(glide(seconds, *hertz) * wobble(seconds, 26, 0.015), (1, 0.22, 0.06)) * swell(seconds, 0.2)


def chatter(count, step, first, last):
    """A dolphin's laugh: short creaky chirps."""
    pitches = np.geomspace(first, last, count)
    chirps = (whistle(0.06, f * 0.8, f * 1.15, f) * wobble(0.06, 190, 0.7) for f in pitches)
    return mix(*((i * step, chirp) for i, chirp in enumerate(chirps)))


def squawk(seconds, *hertz, rasp=70):
    reed = tone(glide(seconds, *hertz), [1 / n**0.6 for n in range(1, 18)])
    return band(reed * wobble(seconds, rasp, 0.6) * swell(seconds, 0.15), 700, 2400)


def spray(seconds, attack=0.01):
    hiss = burst(seconds, 900, 6500, attack) * churn(seconds, 45)
    return mix(hiss, (0.04, 0.2 * scatter(bubble, round(50 * seconds), 0.8 * seconds, 1200, 4500)))


def sparkle(seconds):
    scale = 440 * 2 ** ((np.array([96, 98, 100, 103, 105, 108]) - 69) / 12)
    return scatter(lambda _: ping(rng.choice(scale), 0.35), round(22 * seconds), seconds, 1, 1)


# The dolphin


@clip(takes=3)
def stroke(take):
    push = whoosh(0.38, 220, 620 + 90 * take, 300) * swell(0.38, 0.25)
    return mix(push, (0.06, 0.3 * scatter(bubble, 7, 0.3, 350, 900)))


@clip(takes=4)
def voice(take):
    calls = (
        lambda: chatter(6, 0.075, 2300, 1700),
        lambda: mix(whistle(0.14, 1500, 2500), (0.16, whistle(0.24, 1700, 2900, 2300))),
        lambda: mix(chatter(3, 0.07, 1700, 2000), (0.23, whistle(0.25, 1900, 2700, 3000))),
        lambda: mix(whistle(0.2, 1800, 2700, 2000), (0.22, chatter(4, 0.065, 2200, 1900))),
    )
    return reverb(calls[take]())


@clip(takes=3)
def high_jump(take):
    top = (2300, 2600, 2100)[take]
    air = whoosh(0.7, 500, 2200, 1300) * swell(0.7)
    return reverb(mix(air, (0.05, 0.4 * whistle(0.5, top / 2, top * 0.85, top, top * (0.8 + 0.15 * take)))))


@clip(takes=3)
def low_jump(take):
    return mix(whoosh(0.3, 600, 1500 + 250 * take) * swell(0.3), 0.25 * whistle(0.14, 1100, 1700 + 200 * take))


@clip()
def jump_out():
    return mix(whoosh(0.3, 450, 2600, width=0.9) * swell(0.3, 0.25), (0.05, 0.8 * spray(0.8, 0.04)))


@clip(takes=4)
def splash(weight):
    seconds = 0.4 + 0.25 * weight
    return mix(
        spray(seconds),
        (0.4 + 0.2 * weight) * burst(seconds / 2, 250, 1400, 0.006),
        (0.03, (0.2 + 0.15 * weight) * thump(0.14 + 0.07 * weight, 230 - 35 * weight, 130 - 22 * weight)),
        (0.06, 0.4 * scatter(bubble, 6 + 9 * weight, seconds, 420 - 60 * weight, 1200)),
    )


@clip(loop=True)
def skim():
    return wrap(mix(noise(3, 700, 5000) * churn(3, 14), 0.25 * scatter(bubble, 130, 3, 700, 3500, even=True)), 3)


@clip(takes=2)
def dash(take):
    return (dash_in_air, dash_in_water)[take]()


def dash_in_air():
    zing = tone(glide(0.4, 380, 1200, 1500), (1, 0.3)) * swell(0.4, 0.15)
    return mix(whoosh(0.55, 700, 3800, 1800, 900) * swell(0.55, 0.12), 0.2 * zing, 0.5 * thump(0.15, 200, 90))


def dash_in_water():
    surge = whoosh(0.6, 250, 1100, 600, 250) * swell(0.6, 0.1)
    zing = tone(glide(0.35, 180, 520, 700), (1, 0.3)) * swell(0.35, 0.15)
    return mix(surge, 0.25 * zing, 0.7 * thump(0.25, 150, 60), (0.05, 0.35 * scatter(bubble, 26, 0.55, 300, 1300)))


@clip(loop=True)
def head_start():
    hum = tone(np.full(frames(3), 131.0) * wobble(3, 6, 0.02), (1, 0.6, 0.4, 0.2, 0.1))
    rush = noise(3, 150, 1500) * wobble(3, 12, 0.25) + 0.25 * noise(3, 2000, 6000)
    return wrap(mix(rush, 0.12 * hum, 0.25 * scatter(bubble, 90, 3, 400, 1800, even=True)), 3)


@clip()
def death():
    sigh = mix(phrase(MARIMBA, "G5 Eb5 C5 F#4 G4+G3", 0.15), 0.45 * phrase(TROMBONE, "G4 Eb4 C4 F#3 G3", 0.15, 0.5))
    blow = mix(thump(0.4, 220, 50), 0.8 * burst(0.2, 200, 2500), 0.3 * whistle(0.3, 2400, 1000))
    return reverb(mix(blow, (0.25, 0.7 * sigh)))


@clip()
def blow_up():
    return mix(thump(0.6, 140, 40), burst(0.8, 80, 1200), (0.05, 0.4 * scatter(bubble, 40, 0.9, 250, 1400)))


# The sea and its creatures


@clip(takes=3)
def smash_above(take):
    pop = thump(0.16, 520 + 90 * take, 130)
    return reverb(mix(pop, burst(0.14, 700, 6000), (0.03, 0.4 * scatter(knock, 9, 0.35, 600, 2200))), 0.15)


@clip(takes=3)
def smash_below(take):
    pop = mix(thump(0.22, 380 + 70 * take, 80), (0.02, 0.7 * bubble(330 + 60 * take)))
    return reverb(mix(pop, burst(0.22, 200, 1800), (0.04, 0.45 * scatter(bubble, 20, 0.45, 300, 1200))), 0.15)


@clip(loop=True)
def shark_bite():
    growl = band(tone(glide(0.3, 75, 110, 70), [1 / n for n in range(1, 16)]), 120, 900) * wobble(0.3, 31, 0.6)
    snap = mix(knock(620), (0.02, knock(430)), thump(0.14, 200, 70), burst(0.09, 500, 4000))
    return wrap(mix((0.05, 0.5 * growl * swell(0.3, 0.6)), (0.29, 0.7 * snap)), 1.1)


@clip()
def crab_snip():
    return reverb(mix(knock(880), (0.09, knock(700)), (0.26, knock(920)), (0.35, knock(740))), 0.2, 0.3)


@clip()
def diver_breath():
    intake = whoosh(0.35, 600, 900, width=0.3) * swell(0.35, 0.7)
    return mix(0.4 * intake, (0.4, scatter(bubble, 30, 0.55, 250, 800)))


@clip(loop=True)
def torpedo():
    screw = tone(np.full(frames(2), 165.0), (1, 0.7, 0.5, 0.4, 0.2, 0.1)) * wobble(2, 18, 0.7)
    return wrap(mix(0.2 * screw, noise(2, 300, 1500), 0.3 * scatter(bubble, 70, 2, 400, 1400, even=True)), 2)


@clip(loop=True)
def ship_engine():
    chugs = ((i / 5, (1 - 0.4 * (i % 2)) * mix(thump(0.2, 130, 85), burst(0.14, 150, 800))) for i in range(10))
    return wrap(mix(0.15 * noise(2, 200, 1500), *chugs), 2)


@clip()
def pelican_call():
    return reverb(mix(squawk(0.16, 380, 520, 430), (0.2, squawk(0.3, 420, 560, 440, 330))))


@clip(takes=3)
def wing(take):
    return whoosh(0.24, 900 + 120 * take, 420, 260, width=0.8) * swell(0.24, 0.35)


@clip(loop=True)
def ambience_above():
    def side():
        starts = np.arange(0, 16, 4) + rng.uniform(0, 1, 4)
        waves = ((at, whoosh(6, 400, 1300, 2400, width=1.2) * swell(6, 0.35)) for at in starts)
        return wrap(mix(0.4 * noise(16, 150, 1800) * churn(16, 0.5), *waves), 16)

    def gull(pitch):
        cries = ((0.34 * i, squawk(0.28, pitch, pitch * 1.3, pitch * 0.9, rasp=0) / (1 + i / 2)) for i in range(3))
        return 0.22 * reverb(mix(*cries), 0.8, 1.5)

    return wrap(mix(np.stack([side(), side()], axis=1), (3, pan(gull(1150), -0.6)), (11.5, pan(gull(1300), 0.5))), 16)


@clip(loop=True)
def ambience_under():
    def side():
        streams = ((rng.uniform(0, 16), scatter(bubble, 9, 1.2, 220, 800)) for _ in range(8))
        return wrap(mix(noise(16, 70, 330) * churn(16, 0.6), 0.8 * reverb(mix(*streams), 1, 1.5)), 16)

    whale = reverb(tone(glide(2.6, 190, 310, 290, 220), (1, 0.4, 0.15)) * swell(2.6, 0.4), 2, 3)
    return wrap(mix(np.stack([side(), side()], axis=1), (8, pan(0.06 * whale, 0.4))), 16)


# Pickups


@clip(takes=7)
def coin(step):
    hertz = 440 * 2 ** ((sampler.key_of("G5 A5 C6 D6 E6 G6 A6".split()[step]) - 69) / 12)
    bell = ping(hertz, 0.32, ((1, 1), (2, 0.35), (4, 0.14)))
    return reverb(mix(0.4 * thump(0.035, hertz / 2, hertz), (0.012, bell)), 0.15, 0.4)


@clip()
def shard():
    # Short, as the shard leaves the scene half a second after it is taken.
    chime = mix(bells("C6 G6 C7", 0.055, 0.2), 0.7 * phrase(CELESTA, "E5 C6 G6", 0.055, 0.2))
    return chime[: frames(0.48)] * line(0.48, 1, 1, 1, 0)


@clip()
def shard_burst():
    rise = mix(phrase(HARP, "C4 E4 G4 A4 C5 D5 E5 G5 A5 C6 D6 E6", 0.07), 0.5 * whoosh(1, 400, 5000) * swell(1, 0.85))
    bloom = mix(phrase(STEEL_DRUM, "C5+E5+G5+C6", ring=0.6), 0.6 * thump(0.4, 160, 60), 0.25 * sparkle(0.7))
    return reverb(mix(0.7 * rise, (0.9, bloom)))


# The interface


@clip()
def click():
    return mix(thump(0.07, 520, 900, 1000), 0.3 * knock(1300))


@clip()
def swoosh():
    return whoosh(0.26, 600, 2600) * swell(0.26, 0.45)


@clip()
def count_up():
    return ping(1568, 0.06, ((1, 1), (2, 0.3)))


@clip(loop=True)
def countdown():
    return wrap(reverb(mix(*((0.01 + i / 4, knock(800 if i % 2 else 1100)) for i in range(4))), 0.15, 0.3), 1)


@clip()
def coins_gained():
    return reverb(mix(0.6 * scatter(clink, 14, 0.5, 2000, 3600), bells("G5 C6", 0.08)))


@clip()
def gems_gained():
    return reverb(mix(phrase(CELESTA, "A5 C6 E6 A6", 0.06, 0.5), (0.1, 0.2 * sparkle(0.5))), 0.4)


@clip()
def purchase():
    drawer = mix(knock(500), (0.05, knock(750)), 0.5 * burst(0.12, 1500, 6000))
    bell = bells("C6+G6", ring=0.6)
    return reverb(mix(0.6 * drawer, (0.12, bell), (0.14, 0.35 * scatter(clink, 8, 0.35, 2200, 3800))))


@clip()
def star():
    return reverb(mix(0.5 * thump(0.12, 300, 600), bells("A5 F6", 0.05), 0.15 * sparkle(0.3)), 0.3)


@clip()
def quest_done():
    return reverb(mix(phrase(MARIMBA, "G5 C6 E6 G6+C6", 0.09), (0.27, 0.5 * bells("C6+G6", ring=0.6))))


@clip()
def level_up():
    climb = phrase(STEEL_DRUM, "F4 A4 C5 F5 C5 F5 A5 C6+A5+F5", 0.085, 0.8)
    return reverb(mix(climb, (0.6, 0.7 * phrase(BRASS, "F3+C4+A4+F5", ring=0.7)), (0.6, 0.15 * sparkle(0.9))), 0.3, 1.2)


@clip()
def trumpets():
    return Score("trumpets").perform()


@clip(loop=True)
def shimmer():
    keys = [sampler.key_of(name) for name in "F6 G6 A6 C7 D7 F7".split()]
    pitches = 440 * 2 ** ((rng.choice(keys, 48) - 69) / 12)
    chimes = ((i / 12, pan(rng.uniform(0.3, 1) * ping(f, 0.7), rng.uniform(-0.8, 0.8))) for i, f in enumerate(pitches))
    return wrap(reverb(mix(*chimes), 1, 1.5), 4)


@clip(loop=True)
def wheel_spin():
    tune = "F5 A5 C6 A5 F5 A5 C6 F6 G5 Bb5 D6 Bb5 G5 Bb5 D6 G6 A5 C6 F6 C6 A5 C6 F6 A6 G6 E6 C6 Bb5 G5 E5 C5 E5"
    vamp = "F2 A3+C4 C3 A3+C4 G2 Bb3+D4 D3 Bb3+D4 A2 C4+F4 C3 C4+F4 C3 Bb3+E4 G2 Bb3+E4"
    return wrap(reverb(mix(0.7 * phrase(XYLOPHONE, tune, 0.1, 0.1), phrase(MARIMBA, vamp, 0.2, 0.2))), 3.2)


@clip()
def wheel_cheer():
    taps = (mix(burst(0.1, 900, 6000), 0.4 * thump(0.06, 230, 190)) for _ in range(34))
    roll = mix(*((i * 0.055, (0.3 + i / 30) * tap) for i, tap in enumerate(taps)))
    return reverb(mix(0.6 * whistle(0.18, 1200, 2000), (0.22, 0.6 * whistle(0.5, 1500, 2500, 2300, 1700)), roll))


@clip(takes=3)
def wheel_tick(take):
    return knock(1250 + 110 * take)


@clip()
def wheel_win():
    flourish = mix(phrase(BRASS, "C4+G4+E5 F4+C5+A5", 0.16, 0.6), 0.7 * phrase(STEEL_DRUM, "C5 F5+A5+C6", 0.16, 0.7))
    return reverb(mix(flourish, (0.16, 0.3 * burst(1, 4000, 11000)), (0.16, 0.2 * sparkle(0.8))), 0.3, 1.2)
