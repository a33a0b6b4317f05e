"""What is heard every day, and so is kept soft."""

from studio import *

from .things import *


@clip(takes=5)
def page(take):
    seconds = 0.28 + 0.035 * take
    settling = hiss(0.09, 150, 1400).decay(0.1) + paper(0.12) * 0.4
    return paper(seconds) + settling.at(seconds * between(0.7, 0.85)) * 0.7


@clip("DiaryConfirm")
def pencil_tick():
    return pencil(0.06) * 0.8 + pencil(0.13).at(0.075)


@clip(takes=3)
def lamp(take):
    hum = tone(0.18, 120, (0.6, 1, 0.5, 0.5, 0.3, 0.3, 0.2, 0.15)) * 0.5 + hiss(0.18, 1500, 5000).flutter(120) * 0.4
    return hum.shape(*wander(0.3, 1, 7 + take), 0) + ring(0.12, 2900 + 200 * take) * 0.15


@clip("BackgroundNoise", loops=True)
def fan():
    air = hiss(12.5).formants((170, 260, 1), (520, 500, 0.2)).high(50).low(1500).flutter(11, 0.22).flutter(0.25, 0.1)
    motor = tone(12.5, 60, (0.4, 1, 0.35, 0.15))
    return (air + motor * 0.07).looped(12)


def hatch_wheel():
    return repeat(lambda: metal(between(420, 460), 0.12), 0, 0.13, 0.25, 0.36, 0.48) * 0.35


def hinge():
    return note(key=52, seconds=1, **CREAK).low(2200).lasting(1).fade(0.05, 0.3) * 0.4


def hatch_slam():
    return note(key=52, seconds=1, **SLAM).low(2000) * 0.7 + metal(92, 1.3) * 0.6 + thud(60, 0.5) * 0.5


@clip("BunkerDoorOpen")
def hatch_opens():
    return (hatch_wheel() + steel_knock().at(0.65) * 0.6 + hinge().at(0.8) + wind(2).at(1) * 0.25).room(0.9)


@clip("BunkerDoorClose")
def hatch_closes():
    return (hinge() + hatch_slam().at(0.9) + hatch_wheel().at(1.6)).room(0.9)


@clip("FlyBuzz")
def fly():
    wings = tone(8, wander(175, 235, 36), [number ** -0.9 for number in range(1, 22)], unsteadiness=0.025)
    return wings.formants((wander(600, 1300, 20), 1200, 1)).shape(0, *wander(0.35, 1, 16), 0).pan(wander(-0.6, 0.6, 6))
