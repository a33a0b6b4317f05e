"""Heard over the dark between two days."""

from studio import *

from .things import *


@clip()
def night_knock():
    return repeat(steel_knock, 0, 0.36, 0.72).room(1.2, wet=0.5)


@clip()
def night_pipe():
    return repeat(pipe, 0, 0.5, 1, 1.6, 1.73, 1.86, 2, 2.3).low(2500).room(1, wet=0.5)


@clip()
def night_telephone():
    return indoors(ringing(0.85, 784, 932) + ringing(0.85, 784, 932).at(1.6)).low(3200)


@clip()
def night_radio():
    return static(1.7) * 0.6 + announcer(0).at(1.2) + hiss(3.6, 400, 2500).fade(0.5, 0.6) * 0.05


@clip()
def night_gunshot():
    ricochet = tone(0.6, [2300, 1500, 1150, 950], (1, 0.2), unsteadiness=0.02).flutter(55, 0.5).shape(0.6, 1, 0.5, 0)
    return (note(127, seconds=1.2).low(3000) + thud(70, 0.4) * 0.5 + ricochet.at(0.16) * 0.1).room(1.5, wet=0.5)


@clip()
def night_axe():
    chops = repeat(lambda: wood(between(230, 270), 0.2) + thud(95) * 0.7 + grit() * 0.6, 0, 0.62, 1.24)
    splinters = scatter(lambda: wood(between(400, 1000), 0.05), 40, 0.6, dying=True)
    return indoors(chops + splinters.at(1.35) * 0.8 + wood(140, 0.3).at(2.05) * 0.7)


@clip()
def night_spray():
    return indoors(repeat(puff, 0, 0.45, 0.9, 1.6))


@clip()
def night_harmonica():
    return tune("Homesick").mono().low(3000)


@clip()
def night_dance():
    return wireless(tune("Roll Back the Rug"))


@clip()
def night_scuttle():
    return indoors(legs(1) + legs(1.3).at(1.15))


@clip()
def night_growl():
    growl = throat(2.2, [52, 68, 74, 60, 45], [300, 520, 600, 340], [700, 1000, 750], 0.35, 0.14).flutter([19, 27, 17], 0.65)
    return indoors(growl.shape(0, 0.8, 1, 1, 0.7, 0) + bubbles(16, 1.9, 140, 360) * 0.15)


@clip()
def night_dog():
    return (woof() + sigh(1, 120).at(0.9) * 0.15).room(0.7)


@clip()
def night_cat():
    return indoors(meow(0.9, 480) + scatter(lambda: metal(between(1500, 1700), 0.12), 14, 0.5, dying=True).at(1.05) * 0.25)


@clip()
def night_fire():
    flames = hiss(3.2, 60, 600).shape(*wander(0.5, 1, 30)) * 0.6 + scatter(grit, 70, 3.1) * 0.8
    return indoors(whoosh(0.7, 350) + flames.fade(0.6, 1.1))


@clip()
def night_water():
    return indoors((note(seconds=3, **STREAM).lasting(3.2).low(3500) * 0.7 + bubbles(40, 3, 170, 600) * 0.7).fade(0.4, 1))


@clip()
def night_tremor():
    return indoors((rumble(3.4) + scatter(tin, 75, 3.3) * 0.22).shape(0, 0.8, 1, 1, 0.7, 0.4, 0))


@clip()
def night_whistle():
    return through_earth(steam_whistle(2.8, 349.2, 440, 523.3)).room(1.8, wet=0.6)


@clip()
def night_lorry():
    engine = tone(2.6, [44, 42, 36, 27, 22, 21, 21], [number ** -0.6 for number in range(1, 24)], 0.05) + rumble(2.6) * 0.5
    handbrake = repeat(lambda: metal(640, 0.06), *(0.04 * n for n in range(7)))
    horn = repeat(lambda: (note(61, 58, 0.2) + note(61, 62, 0.2)).overdriven(2), 0, 0.34)
    return through_earth(engine.shape(0, 0.7, 1, 0.9, 0.8, 0.7, 0) * 0.6 + handbrake.at(1.8) * 0.4 + horn.at(2.5) * 0.35)


@clip()
def night_rocket():
    roar = hiss(3).formants(([140, 350, 800, 1400], 700, 1)).shape(0.7, 1, 0.8, 0.5, 0) + rumble(3).shape(1, 1, 0.6, 0)
    shriek = tone(2.2, [500, 1100, 1500], unsteadiness=0.01).shape(0, 1, 0.6, 0)
    return (fizz(1.3) * 0.25 + (roar + thud(55, 0.8)).at(1.1) * 0.6 + shriek.at(1.6) * 0.06).room(1.2)


@clip()
def night_ship_bell():
    call = tone(1.2, [1350, 1400, 1400, 1850, 1870, 1870, 1870, 1400], unsteadiness=0.006).flutter(17, 0.3).fade(0.08, 0.2)
    return through_earth(repeat(lambda: bell(698, 1.8) + click(1500) * 0.3, 0, 0.3) + call.at(1.3) * 0.3)


@clip()
def night_hymn():
    return through_earth(tune("All Clear, Amen").mono())


@clip()
def night_hammer():
    ratchet = repeat(lambda: click(1500), *(turn + 0.035 * n for turn in (0, 0.42) for n in range(7)))
    return indoors(ratchet * 0.4 + repeat(lambda: metal(560, 0.45) + thud(130, 0.1) * 0.5, 1.05, 1.4, 1.75, 2.25)).low(4500)


@clip()
def night_crash():
    last_tin = mix(metal(680, 0.1).at(0.9 * (1 - 0.78 ** n)) * 0.85 ** n for n in range(12))
    fall = thud(70, 0.4) + clatter(35, 1) + scatter(china, 12, 0.7, dying=True) * 0.4
    return indoors(wood(200) * 0.5 + fall.at(0.25) + last_tin.at(1.4) * 0.3)


@clip()
def night_footsteps():
    def step():
        return thud(75, 0.15) * 0.6 + scatter(grit, 45, 0.22, dying=True) + scatter(grit, 20, 0.14).at(0.13) * 0.5

    return through_earth(repeat(step, 0, 0.68, 1.33, 2.02, 2.66))


@clip()
def night_scuffle():
    blows = repeat(lambda: note(key=round(between(54, 62)), seconds=0.5, **PUNCH).low(2500), 0.1, 0.5, 0.72, 1.25)
    saucepan = metal(390, 0.9).wow(7, cents=25)
    return indoors(blows + cloth(1.7) * 0.2 + clatter(8, 0.6).at(0.8) * 0.4 + saucepan.at(1.7) * 0.8 + thud(70, 0.4).at(2.3))


@clip()
def night_digging():
    picks = repeat(lambda: thud(100) + metal(1150, 0.1) * 0.3 + scatter(grit, 30, 0.3, dying=True) * 0.5, 0, 0.7, 1.4)
    bricks = scatter(lambda: wood(between(300, 650), 0.07) + thud(120, 0.1) * 0.6, 16, 0.9, dying=True)
    return (picks + bricks.at(1.8)).low(2500).room(0.7)


@clip()
def night_bang():
    plaster = scatter(grit, 130, 1.8, dying=True) * 0.2 + clatter(5, 1.2) * 0.15
    return indoors(note(key=64, seconds=1.3, **BLAST).low(2500) + thud(65, 0.5) * 0.6 + plaster.at(0.4))


@clip(takes=5)
def bedtime(take):
    def yawn():
        voice = throat(1.5, [190, 250, 225, 170, 135, 120], [450, 800, 820, 650, 350], [1000, 1250, 1150, 850], breath=0.65)
        return voice.shape(0, 0.6, 1, 0.9, 0.6, 0)

    def bedsprings():
        return note(key=57, seconds=0.7, **CREAK).low(2000).lasting(0.7).fade(0.1, 0.3) * 0.5

    def snore():
        return throat(0.9, [38, 46], 420, 1000, 0.5, 0.08).shape(0, 0.7, 1, 0) + sigh(0.9, 110).at(1.1) * 0.4

    def drips():
        return repeat(lambda: bubble(between(850, 1100)), 0, 0.9, 1.6).room(1.2, wet=0.6) * 0.5

    light_off = click(1300) * 0.35
    return indoors(light_off + cloth(0.9).at(0.3) * 0.15 + (yawn, bedsprings, snore, drips, lambda: sigh(1.3, 200))[take]().at(0.6))


@clip(takes=3)
def fallout(take):
    def counter():
        return scatter(lambda: click(2000), 34, 3).shape(0.5, 1, 1, 0.5) * 0.5

    def thunder():
        return note(key=56, seconds=3.6, **THUNDER).low(700).lasting(3.8).fade(0.1, 1.8) * 1.6

    def loose_sheet():
        return through_earth(repeat(lambda: metal(190, 0.5), 0.8, 1.15, 2.3)) * 0.5

    return wind(3.6).low(1200) + (counter, thunder, loose_sheet)[take]()


@clip(takes=3)
def cough(take):
    pitch, size = ((135, 1), (225, 1.15), (290, 1.3))[take]

    def hack():
        burst = hiss(0.26).formants(([650 * size, 450 * size], 350, 1), (1450 * size, 600, 0.6), (2600, 900, 0.25)).decay(0.4)
        voice = throat(0.17, [pitch * 1.25, pitch * 0.8], 560 * size, 1250 * size, 0.45, 0.09).shape(0, 1, 0.6, 0)
        return burst.fade(0.008, 0.08) + voice.at(0.05) * 0.45

    return indoors(repeat(hack, *((0, 0.3, 1.1), (0, 0.26, 0.5), (0, 0.7, 0.95))[take]))
