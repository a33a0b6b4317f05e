"""Takes a recipe's sound to the common loudness, writes it as Ogg, and checks what was written."""

import subprocess
import zlib
from dataclasses import dataclass
from functools import partial
from pathlib import Path
from typing import Callable

import numpy as np

from . import meter, synthesis
from .sound import RATE, Sound

FOLDER = Path(__file__).resolve().parents[2] / "content/sound/clips"
MUSIC_LUFS = -23
EFFECT_LUFS = -15
CEILING_DB = -3
RAW = ["-t", "f32", "-r", str(RATE)]

CLIPS = {}


@dataclass
class Clip:
    name: str
    folder: str
    recipe: Callable[[], Sound]
    is_music: bool = False
    loops: bool = False

    @property
    def path(self):
        return FOLDER / self.folder / f"{self.name}.ogg"

    def loudness(self, samples):
        """Music is judged as a whole, an effect by its loudest moment."""
        return meter.integrated(samples) if self.is_music else meter.loudest(samples)

    def render(self):
        synthesis.reseed(zlib.crc32(self.name.encode()))
        sound = self.recipe()
        if not self.loops:
            sound = sound.high(25)
            sound = (sound if self.is_music else sound.trimmed()).fade(0.001, 0.02)

        samples = sound.samples
        gain = (MUSIC_LUFS if self.is_music else EFFECT_LUFS) - self.loudness(samples)
        samples = samples * meter.factor(min(gain, CEILING_DB - meter.peak(samples)))
        self.path.parent.mkdir(parents=True, exist_ok=True)
        # -R makes the same sound give the same bytes, so that only a changed recipe changes a file.
        command = ["sox", "-R", *RAW, "-c", str(samples.shape[1]), "-", "-C", "3", "--comment", "", self.path]
        subprocess.run(command, input=samples.astype("f4").tobytes(), check=True)

    def inspect(self):
        """A line of figures about the file as a player's machine will decode it, and whatever is wrong with it."""
        if not self.path.exists():
            return self.name, [f"{self.name} has not been rendered"]

        channels = int(subprocess.check_output(["soxi", "-c", self.path]))
        samples = np.frombuffer(subprocess.check_output(["sox", self.path, *RAW, "-"]), "f4").reshape(-1, channels)
        loudness, peak = self.loudness(samples), meter.peak(samples)
        faults = {
            "is all but silent": not loudness > -32,
            "is close to clipping": peak > -1,
            "is not as loud as the other music": self.is_music and abs(loudness - MUSIC_LUFS) > 0.5,
            "clicks at its seam": self.loops and meter.seam(samples) > 1,
            "is cut off": not self.loops and meter.peak(samples[-50:]) > -40,
        }
        figures = f"{self.name:26} {len(samples) / RATE:6.2f} s {loudness:6.1f} LUFS {peak:6.1f} dB peak"
        return figures, [f"{self.name} {fault}" for fault, found in faults.items() if found]


def clip(name=None, takes=0, loops=False, is_music=False):
    """Makes a function the recipe of a clip. With takes, it is given 0, 1, 2... and makes NAME_1, NAME_2, NAME_3..."""

    def register(recipe):
        stem, folder = name or recipe.__name__, recipe.__module__.split(".")[-1]
        versions = {f"{stem}_{take + 1}": partial(recipe, take) for take in range(takes)} or {stem: recipe}
        CLIPS.update({key: Clip(key, folder, version, is_music, loops) for key, version in versions.items()})
        return recipe

    return register


music = partial(clip, is_music=True)
