"""A sound, and what can be done to it. Times are in seconds and frequencies in hertz.

A path is a number, or a list of numbers that are spread evenly over the sound and glided between.
Filters and rooms keep a sound's peak where it was, so the gains in a recipe mean what they say.
"""

import numpy as np
from scipy import ndimage, signal

RATE = 44100


def path(points, count):
    points = np.atleast_1d(points).astype(float)
    return np.interp(np.linspace(0, len(points) - 1, count), np.arange(len(points)), points)


def mix(sounds):
    sounds = list(sounds)
    total = np.zeros(np.max([sound.samples.shape for sound in sounds], axis=0))
    for sound in sounds:
        total[:len(sound)] += sound.samples
    return Sound(total)


class Sound:
    """Samples in one column or two. Adding sounds mixes them, and multiplying by a number sets a level."""

    def __init__(self, samples):
        self.samples = samples.reshape(len(samples), -1)

    def __len__(self):
        return len(self.samples)

    def __add__(self, other):
        return mix([self, other])

    def __mul__(self, gain):
        return Sound(self.samples * gain)

    @property
    def seconds(self):
        return len(self) / RATE

    @property
    def peak(self):
        return np.abs(self.samples).max()

    def peaking_at(self, peak=1):
        return self * (peak / self.peak)

    def at(self, seconds):
        return Sound(np.pad(self.samples, ((int(seconds * RATE), 0), (0, 0))))

    def lasting(self, seconds):
        count = int(seconds * RATE)
        return Sound(np.pad(self.samples, ((0, count), (0, 0)))[:count])

    def trimmed(self):
        """Without the silence at its end."""
        return Sound(self.samples[:np.flatnonzero(np.abs(self.samples).max(axis=1) > self.peak / 800)[-1] + 1])

    def mono(self):
        return Sound(self.samples.mean(axis=1))

    def pan(self, position):
        """From -1, on the left, to 1."""
        angle = (path(position, len(self)) + 1) * np.pi / 4
        return Sound(self.samples * np.stack([np.cos(angle), np.sin(angle)], axis=1))

    def shape(self, *levels):
        return self._scaled(path(levels, len(self)) ** 2)

    def decay(self, seconds):
        """Struck, and 60 dB down after this long."""
        return self._scaled(1000 ** (-self._times / seconds)).fade(0.0005, 0.002)

    def fade(self, rise, fall):
        times = self._times
        return self._scaled(np.sin(np.minimum(1, np.minimum(times / rise, times[::-1] / fall)) * np.pi / 2) ** 2)

    def flutter(self, rate, depth=1):
        return self._scaled(1 - depth * (0.5 + 0.5 * np.cos(2 * np.pi * np.cumsum(path(rate, len(self))) / RATE)))

    def speed(self, ratio):
        """Faster and higher, like a record."""
        return Sound(signal.resample_poly(self.samples, 100, round(100 * ratio), axis=0))

    def wow(self, rate, cents):
        sway = (2 ** (cents / 1200) - 1) / (2 * np.pi * rate) * np.sin(2 * np.pi * rate * self._times)
        return Sound(np.stack([np.interp(self._times + sway, self._times, side) for side in self.samples.T], axis=1))

    def low(self, cutoff):
        return self._filtered(cutoff, "lowpass")

    def high(self, cutoff):
        return self._filtered(cutoff, "highpass")

    def band(self, lowest, highest):
        return self._filtered([lowest, highest], "bandpass")

    def formants(self, *resonances):
        """Through moving resonances, each a path, a width and a gain: a mouth, a bottle, a gust."""
        frequencies, times, spectrum = signal.stft(self.mono().samples[:, 0], RATE, nperseg=1024, noverlap=896)
        response = sum(
            gain / (1 + ((frequencies[:, None] - path(centre, len(times))) / (width / 2)) ** 2) for centre, width, gain in resonances)
        return self._like(signal.istft(spectrum * response, nperseg=1024, noverlap=896)[1][:len(self)]).fade(0.003, 0.003)

    def overdriven(self, amount):
        return self._like(np.tanh(self.peaking_at(amount).samples))

    def compressed(self, threshold):
        """With whatever rises above this share of the peak smoothly held back."""
        window = RATE // 25
        level = ndimage.maximum_filter1d(np.abs(self.samples).max(axis=1), window) / (self.peak * threshold)
        return self._scaled(ndimage.uniform_filter1d(np.maximum(1, level) ** -0.7, window))

    def room(self, seconds, wet=0.25, brightness=3500):
        """With the echoes of a room that rings for this long."""
        noise = np.random.default_rng(1961).standard_normal((int(seconds * RATE), self.samples.shape[1]))
        echoes = Sound(noise).low(brightness).decay(seconds).at(0.012).samples
        echoes = echoes / np.sqrt((echoes ** 2).sum(axis=0)) * np.sqrt(2 * brightness / RATE)
        return (self + Sound(signal.fftconvolve(self.samples, echoes, axes=0)) * wet).peaking_at(self.peak)

    def looped(self, seconds):
        """Cut to this length, with what came after the cut faded into the start."""
        count = int(seconds * RATE)
        body, rest = self.samples[:count].copy(), self.samples[count:]
        angle = np.linspace(0, np.pi / 2, len(rest))[:, None]
        body[:len(rest)] = body[:len(rest)] * np.sin(angle) + rest * np.cos(angle)
        return Sound(body)

    def in_a_round(self, seconds):
        """A loop of music: its last notes ring on over its first."""
        count = int(seconds * RATE)
        return Sound(self.samples[:count]) + Sound(self.samples[count:])

    @property
    def _times(self):
        return np.arange(len(self)) / RATE

    def _scaled(self, gains):
        return Sound(self.samples * gains[:, None])

    def _like(self, samples):
        return Sound(samples).peaking_at(self.peak)

    def _filtered(self, edges, kind):
        return self._like(signal.sosfilt(signal.butter(2, edges, kind, fs=RATE, output="sos"), self.samples, axis=0))
