"""Signal helpers. A signal is a numpy array at RATE: (frames,) for mono, (frames, 2) for stereo."""

import numpy as np
from scipy import ndimage, signal

RATE = 48000
rng = np.random.default_rng(0)


def reseed(name):
    """Makes a clip depend on its name alone, not on what was rendered before it."""
    rng.bit_generator.state = np.random.default_rng(list(name.encode())).bit_generator.state


def frames(seconds):
    return round(seconds * RATE)


def times(seconds):
    return np.arange(frames(seconds)) / RATE


def gain(decibels):
    return 10 ** (decibels / 20)


def line(seconds, *values):
    """Passes through evenly spaced values."""
    return np.interp(times(seconds), np.linspace(0, seconds, len(values)), values)


def glide(seconds, *hertz):
    """Passes smoothly through evenly spaced pitches."""
    return np.exp(ndimage.uniform_filter1d(line(seconds, *np.log(hertz)), frames(seconds / len(hertz) / 2)))


def strike(seconds, attack=0.002):
    """An envelope that rises at once and dies away."""
    t = times(seconds)
    return np.minimum(t / attack, 1) * np.exp(-5 * t / seconds) * (1 - t / seconds)


def swell(seconds, peak=0.3):
    """An envelope with its top at a share of its length."""
    return np.sin(np.interp(times(seconds) / seconds, [0, peak, 1], [0, np.pi / 2, np.pi])) ** 2


def tone(hertz, harmonics=(1,)):
    """An oscillator that follows an array of frequencies."""
    phase = 2 * np.pi * np.cumsum(hertz) / RATE
    return sum(level * np.sin(n * phase) * (n * hertz < RATE / 2) for n, level in enumerate(harmonics, 1))


def band(x, low=None, high=None):
    """Filters in the frequency domain, so that a loop stays a loop."""
    hertz = np.maximum(np.fft.rfftfreq(len(x), 1 / RATE), 1e-3)
    response = 1 / np.sqrt((1 + ((low or 0) / hertz) ** 4) * (1 + (hertz / (high or np.inf)) ** 4))
    return np.fft.irfft(np.fft.rfft(x.T) * response, len(x)).T


def noise(seconds, low=None, high=None):
    x = band(rng.standard_normal(frames(seconds)), low, high)
    return x / x.std() / 3


def whoosh(seconds, *hertz, width=0.5):
    """Noise in a band, `width` octaves wide, that glides through the pitches."""
    bins, moments, spectrum = signal.stft(noise(seconds), RATE, nperseg=1024)
    centre = np.interp(moments, times(seconds), glide(seconds, *hertz))
    spectrum *= np.exp(-0.5 * (np.log2((bins[:, None] + 1) / centre) / width) ** 2) / np.sqrt(centre)
    x = signal.istft(spectrum, RATE, nperseg=1024)[1][: frames(seconds)]
    return x / x.std() / 3


def mix(*layers):
    """Sums signals; a layer given as (seconds, signal) starts that late."""
    placed = [(frames(x[0]), x[1]) if isinstance(x, tuple) else (0, x) for x in layers]
    total = np.zeros((max(at + len(x) for at, x in placed), *placed[0][1].shape[1:]))
    for at, x in placed:
        total[at : at + len(x)] += x
    return total


def wrap(x, seconds):
    """Makes a loop by laying whatever rings past its end over its beginning."""
    length = frames(seconds)
    return mix(np.zeros((length, *x.shape[1:])), *(x[at : at + length] for at in range(0, len(x), length)))


def pan(x, position):
    angle = (position + 1) * np.pi / 4
    return (x if x.ndim == 2 else x[:, None]) * np.sqrt(2) * [np.cos(angle), np.sin(angle)]


def echoes(x, seconds):
    """The reverberation of a signal, without the signal."""
    if x.ndim == 2:
        return np.stack([echoes(channel, seconds) for channel in x.T], axis=1)
    body = noise(seconds, 250, 2500) * strike(seconds)
    air = noise(seconds / 2, 2000, 7000) * strike(seconds / 2)
    room = mix((0.015, body), (0.015, air / 2))
    return signal.fftconvolve(x, room / np.linalg.norm(room) / 2)


def reverb(x, amount=0.2, seconds=0.8):
    return mix(x, amount * echoes(x, seconds))


def _power(x, window):
    """Mean power, weighted as the ear does (ITU-R BS.1770), in a sliding window."""
    shelf = [1.53512485958697, -2.69169618940638, 1.19839281085285, 1, -1.69065929318241, 0.73248077421585]
    rumble = [1, -2, 1, 1, -1.99004745483398, 0.99007225036621]
    power = signal.sosfilt([shelf, rumble], x, axis=0) ** 2
    # A mono clip is played on both speakers.
    power = power.sum(axis=1) if x.ndim == 2 else 2 * power
    return ndimage.uniform_filter1d(np.pad(power, frames(window)), frames(window))


def loudness(x):
    """LUFS over the whole signal, leaving out its pauses."""
    power = _power(x, 0.4)
    power = power[power > power.max() * 1e-4]
    return 10 * np.log10(power[power > power.mean() / 10].mean()) - 0.691


def punch(x):
    """LUFS of the loudest moment: how loud a short sound seems."""
    return 10 * np.log10(_power(x, 0.15).max()) - 0.691


def limit(x, ceiling):
    """Turns down the surroundings of any peak above the ceiling."""
    peaks = np.abs(x).reshape(len(x), -1).max(axis=1)
    reach = frames(0.008)
    room = ndimage.minimum_filter1d(ceiling / np.maximum(peaks, ceiling), 2 * reach + 1, mode="wrap")
    return (x.T * ndimage.uniform_filter1d(room, reach, mode="wrap")).T


def trim(x):
    """Cuts the inaudible tail, and brings both ends to zero."""
    peaks = np.abs(x).reshape(len(x), -1).max(axis=1)
    end = np.flatnonzero(peaks > peaks.max() * gain(-50))[-1]
    edges = np.interp(np.arange(end), [0, frames(0.001), end - min(frames(0.03), end // 2), end - 1], [0, 1, 1, 0])
    return (x[:end].T * edges).T
