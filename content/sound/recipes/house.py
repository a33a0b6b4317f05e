"""The minute upstairs."""

from studio import *

from .things import *


@clip("Siren")
def siren():
    return steam_whistle(4, 293.7, 349.2, 440, 493.9).pan(0).room(2, wet=0.5)


@clip("Bomb")
def bomb():
    blast = note(key=48, seconds=3, **BLAST).low(1800) + thud(48, 1.6) * 0.6 + hiss(3.5, 150, 900).decay(4.5) * 0.7
    roll = note(key=55, seconds=5, **THUNDER).band(120, 1200).at(0.3) * 0.8 + rumble(6).shape(1, 1, 0.8, 0.6, 0.4, 0) * 0.6
    windows = scatter(china, 50, 2.5, dying=True).low(3500).at(0.35) * 0.1
    return (blast + roll + windows).overdriven(1.4).pan(0).room(2.2, wet=0.5).lasting(6.5).fade(0.002, 2.5)


@clip("Tick2")
def tick():
    return click(1900) + wood(760, 0.05) * 0.7 + click(2700).at(0.028) * 0.3


@clip("WatchRing")
def alarm():
    return indoors(ringing(1.5, 1175, 1397, strokes=22))


@clip("Nope")
def no_room():
    return (wood(150, 0.18) + wood(118, 0.22).at(0.13) + thud(85).at(0.13) * 0.5).low(1200)


def uh_uh(high, low, size):
    first = throat(0.13, [high, high * 1.05], 620 * size, 1150 * size, 0.15).fade(0.012, 0.03)
    second = throat(0.22, [low * 1.05, low, low * 0.85], 560 * size, 1080 * size, 0.15).fade(0.012, 0.12)
    return indoors(first + second.at(0.21))


@clip("NopeMale")
def orvan_refuses():
    return uh_uh(150, 118, 1)


@clip(takes=3)
def velmira_refuses(take):
    return uh_uh(245 + 14 * take, 205 - 8 * take, 1.17)


@clip(takes=4)
def grab(take):
    pitch = (330, 392, 440, 294)[take]
    return whoosh(0.13, pitch * 3) * 0.7 + tone(0.1, [pitch, pitch * 1.8, pitch * 2], (1, 0.2)).decay(0.14).at(0.08) + cloth(0.2) * 0.2


@clip(takes=3)
def drop(take):
    rungs = mix(metal(between(300, 420) - 45 * rung, 0.25).at(0.11 * rung + between(0, 0.04)) * 0.8 ** rung for rung in range(4))
    landing = thud(75 + 8 * take, 0.35) + clatter(7, 0.45).low(2000) * 0.5
    return (rungs * 0.7 + whoosh(0.4, 600) * 0.3 + landing.at(0.48)).room(0.7, wet=0.5)


@clip(takes=4)
def bump(take):
    loose = scatter((china, tin, grit, lambda: wood(480, 0.07))[take], 4, 0.2, dying=True)
    return indoors(thud(85 + 9 * take) * 0.8 + wood(150 + 28 * take, 0.2) + loose.at(0.04) * 0.18)


@clip()
def vase_smash():
    crack = hiss(0.25, 900, 7000).decay(0.25) + wood(620, 0.08) * 0.7
    return indoors(crack + scatter(china, 45, 0.8, dying=True) * 0.9).low(6500)


@clip()
def toilet_burst():
    gush = note(seconds=1.8, **STREAM) * 0.6 + hiss(1.8, 500, 4000) * 0.3 + bubbles(45, 1.6) * 0.4
    return indoors(ring(0.3, 410, 790, 1310, 2050) + thud() * 0.7 + scatter(china, 8, 0.3) * 0.3 + gush.lasting(1.9).shape(0, 1, 1, 0.7, 0.4, 0))


@clip(takes=2, loops=True)
def bulletin(take):
    words = announcer(take).at(0.2) + announcer(take + 1).at(2.8)
    return (words.lasting(5.7) + hiss(5.7, 400, 2500) * 0.05).looped(5.5)


@clip(loops=True)
def test_card():
    signal = tone(0.9, 587.3, (1, 0.1, 0.1)).fade(0.03, 0.05).at(0.1) * 0.25
    return ((signal + announcer(2).at(1.3)).lasting(4.2) + hiss(4.2, 400, 2500) * 0.05).looped(4)


@clip(loops=True)
def telephone():
    return indoors(ringing(0.4, 880, 1047) + ringing(0.4, 880, 1047).at(0.62)).lasting(3.1).looped(3)
