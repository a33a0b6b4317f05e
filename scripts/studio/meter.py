"""Levels in decibels, and loudness as broadcasters measure it (ITU-R BS.1770)."""

import numpy as np
from scipy import signal

from .sound import RATE

# The standard's two filters, which weight frequencies as the ear does, at 44.1 kHz.
EAR = [[1.53084, -2.65098, 1.16908, 1, -1.66366, 0.71260], [1, -2, 1, 1, -1.98917, 0.98920]]


def factor(decibels):
    return 10 ** (decibels / 20)


def peak(samples):
    return 20 * np.log10(np.abs(samples).max() + 1e-9)


def integrated(samples):
    """The loudness of a whole piece, leaving out its silences."""
    powers = _powers(samples, 0.4)
    powers = powers[powers > powers.max() * 1e-5]
    return _lufs(powers[powers > powers.mean() / 10].mean())


def loudest(samples):
    """The loudness of the loudest fifth of a second."""
    return _lufs(_powers(samples, 0.2).max())


def seam(samples):
    """The step from a loop's end to its start, against the largest steps that it takes anyway."""
    steps = np.abs(np.diff(samples, axis=0))
    return np.abs(samples[0] - samples[-1]).max() / np.percentile(steps, 99.9)


def _powers(samples, seconds):
    window = int(seconds * RATE)
    # A mono clip is played through both speakers.
    power = 2 * (signal.sosfilt(EAR, np.pad(samples, ((1, window), (0, 0))), axis=0) ** 2).mean(axis=1)
    energy = np.cumsum(power)
    return (energy[window:] - energy[:-window])[::window // 4] / window


def _lufs(power):
    return -0.691 + 10 * np.log10(power + 1e-12)
