"""Sounds made from nothing. Each peaks at 1. Chance is seeded by the clip's name, so a render can be repeated."""

import numpy as np

from .sound import RATE, Sound, mix, path

HIGHEST_PARTIAL = 9000

_dice = np.random.RandomState()
reseed = _dice.seed


def between(low, high):
    return _dice.uniform(low, high)


def wander(low, high, steps):
    """A path that goes where it likes."""
    return _dice.uniform(low, high, steps)


def hiss(seconds, lowest=20, highest=9000):
    return Sound(_dice.standard_normal(int(seconds * RATE))).band(lowest, highest).peaking_at()


def tone(seconds, pitch, partials=(1,), unsteadiness=0):
    """Harmonics of the given strengths over a pitch path."""
    count = int(seconds * RATE)
    pitches = path(pitch, count) * (1 + unsteadiness * path(wander(-1, 1, int(seconds * 60) + 2), count))
    phase = 2 * np.pi * np.cumsum(pitches) / RATE
    audible = partials[:max(1, int(HIGHEST_PARTIAL / pitches.max()))]
    return Sound(sum(level * np.sin(number * phase) for number, level in enumerate(audible, 1))).peaking_at().fade(0.002, 0.002)


def ring(seconds, *modes):
    """A struck object with these natural frequencies. The higher ones are weaker and die sooner."""
    return mix(
        tone(seconds, frequency).decay(seconds / (1 + 0.35 * index)) * (between(0.7, 1) / (1 + 0.5 * index))
        for index, frequency in enumerate(modes)).peaking_at()


def bubble(pitch):
    """A bubble's note rises as it nears the surface."""
    seconds = 0.03 + 35 / pitch
    return tone(seconds, [pitch, pitch * 1.7]).decay(seconds * 1.2).peaking_at()


def throat(seconds, pitch, first, second, breath=0.1, roughness=0.01):
    """A voice, of a person or a beast, with paths for its pitch and for the two resonances that make a vowel."""
    cords = tone(seconds, pitch, [number ** -0.9 for number in range(1, 60)], roughness)
    source = cords * (1 - breath) + hiss(seconds, 200, 5000) * breath
    return source.formants((first, 200, 1), (second, 260, 0.7), (2700, 500, 0.3)).peaking_at()


def repeat(make, *times):
    """A fresh one at each of these times, no two quite as loud."""
    return mix(make().at(time) * between(0.75, 1) for time in times)


def scatter(make, count, seconds, dying=False):
    """Many, at random times. When dying, they thin out and fade like things coming to rest."""
    moments = wander(0, 1, count) ** (1.8 if dying else 1)
    return mix(make().at(moment * seconds) * between(0.3, 1) * (1 - 0.85 * moment * dying) for moment in moments).peaking_at()
