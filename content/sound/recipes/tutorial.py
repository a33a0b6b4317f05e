"""The civil defence class."""

from studio import *

from .things import *

BASSOON = 70

# Each syllable is a key and a length.
REMARKS = [
    [(46, 0.1), (53, 0.26), (50, 0.1), (50, 0.1), (46, 0.3)],
    [(50, 0.12), (50, 0.1), (51, 0.1), (53, 0.2), (48, 0.1), (55, 0.28)],
    [(53, 0.24), (51, 0.1), (50, 0.1), (48, 0.1), (41, 0.34)],
    [(41, 0.1), (50, 0.3), (49, 0.1), (48, 0.1), (46, 0.26)],
    [(48, 0.2), (46, 0.1), (48, 0.2), (46, 0.1), (53, 0.14), (53, 0.22)],
]


@clip(takes=len(REMARKS))
def plume(take):
    """The warden speaks as a bassoon would, if it had a mouth."""
    syllables, start = [], 0
    for key, seconds in REMARKS[take]:
        mouth = [([350, between(600, 850), 450], 450, 1), ([900, between(1100, 1500), 1000], 600, 0.7)]
        syllables.append(note(BASSOON, key, seconds).lasting(seconds + 0.05).formants(*mouth).fade(0.01, 0.06).at(start))
        start += seconds + 0.035
    return indoors(mix(syllables).wow(2.3, cents=45))


@clip()
def tutorial_done():
    return indoors(bell(1397, 0.9) + click(1500) * 0.3 + (pencil(0.06) + pencil(0.13).at(0.075)).at(0.25) * 0.5)


@clip(loops=True)
def tutorial_march():
    return tune("The Warden's Pamphlet").in_a_round(38.4)
