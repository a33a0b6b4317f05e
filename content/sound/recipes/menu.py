"""The intro and the menus."""

from studio import *

from .things import *


@clip()
def intro_whistle():
    """Timed to the intro: dusk, the whistle with the second caption, and the motif with the title."""
    whistle = steam_whistle(3, 293.7, 349.2, 440, 493.9).low(1800)
    town = wind(8.5).pan([-0.5, 0.5]) * 0.16 + whistle.pan(0.3).room(2.2, wet=0.7).at(3.1)
    return (town + tune("Title Card").at(6.45) * 0.8).lasting(9).fade(0.3, 0.6)


@clip("MenuSelectMajor")
def lid():
    return indoors(tone(0.1, [230, 420, 470]).decay(0.12) + metal(698, 0.28).low(3000) * 0.45 + click(1500) * 0.25)


@clip("MenuSelectMinor")
def fingernail():
    return metal(1047, 0.09).low(4000) + wood(440, 0.05) * 0.7


@clip("RadioStatic")
def drifting():
    return static(1.6).shape(0, 1, 0.8, 1, 0)
