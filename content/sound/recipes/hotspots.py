"""What the things in the shelter do when they are poked."""

from studio import *

from .things import *

POKES = {
    "swat": lambda: whoosh(0.14, 1200) * 0.5 + (hiss(0.08, 500, 4000).decay(0.08) + thud(160, 0.1) * 0.6).at(0.12),
    "hat": lambda: cloth(0.18) * 0.5 + tone(0.1, [190, 340, 360]).decay(0.14).at(0.09),
    "hatch": lambda: repeat(steel_knock, 0, 0.2),
    "manhole": lambda: mix(metal(170 + 22 * (n % 2), 0.3).at(0.75 * (1 - 0.72 ** n)) * 0.78 ** n for n in range(7)),
    "pipe": lambda: repeat(pipe, 0, 0.17),
    "telephone": lambda: bell(1047, 0.9) + click(1400) * 0.3,
    "scuttle": lambda: legs(0.7),
    "snap": lambda: whoosh(0.1, 700) * 0.4 + (wood(640, 0.07) + thud(150, 0.1) * 0.6 + bubble(420) * 0.3).at(0.09),
    "bubbles": lambda: repeat(lambda: bubble(between(230, 380)), 0, 0.16, 0.4) + bubbles(6, 0.6, 500, 900) * 0.25,
    "sparkler": lambda: fizz(0.9),
    "tin": lambda: repeat(lambda: metal(610, 0.13) + wood(300, 0.07) * 0.7, 0, 0.14),
    "bottle": lambda: ring(0.4, 1480, 2790, 4310) * 0.7 + (bubbles(12, 0.45, 350, 900) * 0.5 + whoosh(0.4, 700) * 0.2).at(0.1),
    "pencil": lambda: pencil(0.17) + pencil(0.2).at(0.25),
    "rifle": lambda: repeat(lambda: click(between(1300, 1900)) + metal(760, 0.08) * 0.6, 0, 0.17, 0.4, 0.5) + pencil(0.12).at(0.05) * 0.3,
    "mask": lambda: hiss(0.95).formants(([500, 750, 520, 380], 200, 1), (1500, 400, 0.3)).shape(0, 0.8, 0.9, 0, 1, 0.7, 0).flutter(38, 0.3),
    "latch": lambda: click(1500) * 0.5 + (click(2100) + metal(880, 0.12) * 0.5 + wood(240, 0.1) * 0.6).at(0.07),
    "clunk": lambda: wood(185, 0.2) + metal(940, 0.3).at(0.03) * 0.3,
    "pages": lambda: mix(paper(0.11).at(0.06 * n) * (1 - 0.07 * n) for n in range(9)),
    "cards": lambda: mix(grit().at(0.55 * (n / 30) ** 0.8) for n in range(30)).low(4500) + wood(330, 0.06).at(0.72) * 0.6,
    "draughts": lambda: repeat(lambda: wood(between(700, 780), 0.06) + wood(270, 0.09) * 0.5, 0, 0.19),
    "click": lambda: click(1700) + click(2200).at(0.11) * 0.7,
    "rattle": lambda: repeat(lambda: scatter(lambda: metal(between(1200, 1600), 0.05), 7, 0.07) + wood(280, 0.06) * 0.4, 0, 0.16, 0.3),
    "spray": puff,
}

for name, poke in POKES.items():
    clip(f"shelter_{name}")(lambda poke=poke: indoors(poke()))


@clip(takes=3)
def alderman(take):
    return indoors(meow((0.7, 0.4, 0.95)[take], (520, 610, 450)[take]))


@clip(takes=3)
def bishop(take):
    def grumble():
        return throat(0.8, [105, 120, 95, 80], [350, 480, 330], 850, 0.3, 0.08).flutter(27, 0.6).shape(0, 1, 0.9, 0.7, 0)

    return indoors((woof, lambda: sigh(1, 130), grumble)[take]())


@clip(takes=3)
def harmonica(take):
    return tune(f"Harmonica {take + 1}").mono().low(3500)


def broadcast(programme):
    seconds = programme.seconds + 0.4
    return static(0.6) * 0.3 + wireless(programme.wow(0.9, cents=12)).at(0.35) + hiss(seconds, 400, 2500).fade(0.2, 0.6) * 0.035


@clip()
def radio_static():
    return click(1300) * 0.5 + static(2) + announcer(1).lasting(0.7).shape(0, 1, 0).at(0.7) * 0.4


@clip()
def radio_jingle():
    return broadcast(tune("Pellam Perch"))


@clip()
def radio_numbers():
    pips = repeat(lambda: tone(0.09, 659.3).fade(0.01, 0.02), 0, 0.2, 0.4, 0.9, 1.4, 1.6, 1.8, 2, 2.5, 2.7)
    return broadcast(tune("Call Sign") + pips.at(2.8) * 0.25)


@clip()
def radio_organ():
    return broadcast(tune("The Organist Plays On").flutter(6.3, 0.3))
