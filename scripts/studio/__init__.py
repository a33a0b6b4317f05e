"""What a recipe has to work with."""

from .band import note, speech, tune
from .clips import clip, music
from .sound import Sound, mix
from .synthesis import between, bubble, hiss, repeat, ring, scatter, throat, tone, wander

__all__ = [
    "Sound", "between", "bubble", "clip", "hiss", "mix", "music", "note", "repeat", "ring", "scatter", "speech",
    "throat", "tone", "tune", "wander",
]
