"""Materials, creatures and places that several recipes share."""

from studio import *

# Variations in the instrument bank that are recordings of the real thing.
BARK = dict(program=123, bank=1)
THUNDER = dict(program=122, bank=2)
CREAK = dict(program=124, bank=2)
PUNCH = dict(program=126, bank=3)
SLAM = dict(program=124, bank=3)
BLAST = dict(program=127, bank=3)
STREAM = dict(program=122, bank=4)


def through_earth(sound):
    return sound.low(1300).room(0.7, wet=0.5)


def indoors(sound):
    return sound.room(0.4, wet=0.3)


def wireless(sound):
    return sound.mono().band(350, 3000).overdriven(1.5).band(300, 3200)


def click(pitch=2500):
    return (ring(0.04, pitch, pitch * 1.47, pitch * 2.1) + hiss(0.02, pitch / 2, pitch * 2).decay(0.02)).peaking_at()


def thud(pitch=90, seconds=0.25):
    return (tone(seconds, [pitch * 1.5, pitch, pitch * 0.9, pitch * 0.8]).decay(seconds) + hiss(0.12, 90, 700).decay(0.12) * 0.7).peaking_at()


def wood(pitch=220, seconds=0.16):
    modes = [pitch * ratio * between(0.95, 1.05) for ratio in (1, 1.6, 2.3, 3.1, 4.4, 5.9)]
    return (ring(seconds, *modes) + hiss(0.06, pitch, pitch * 8).decay(0.05) * 0.7).peaking_at()


def metal(pitch=600, seconds=0.5):
    modes = [pitch * ratio * between(0.97, 1.03) for ratio in (1, 1.59, 2.14, 2.3, 2.92, 3.6, 4.35, 5.4)]
    return (ring(seconds, *modes) + hiss(0.02, pitch, 6000).decay(0.02) * 0.4).peaking_at()


def tin():
    return metal(between(520, 900), 0.14)


def china():
    pitch = between(1300, 3200)
    return (ring(between(0.06, 0.22), pitch, pitch * 1.51, pitch * 2.32) + hiss(0.02, 2000, 8000).decay(0.02) * 0.6).peaking_at()


def pipe(pitch=466.2):
    """A B flat, as Orvan will tell you."""
    return (ring(0.6, pitch, pitch * 1.005, pitch * 2.76, pitch * 5.4) + click(1500) * 0.35).peaking_at()


def steel_knock():
    return (metal(118, 0.7) * 0.6 + wood(260, 0.08) + thud(80, 0.15) * 0.5).peaking_at()


def bell(pitch, seconds=1):
    return ring(seconds, pitch, pitch * 1.003, pitch * 2.32, pitch * 3.9)


def ringing(seconds, *pitches, strokes=20):
    """A clapper rattling between bells."""
    count = int(seconds * strokes)
    return mix((bell(pitches[n % len(pitches)], 0.7) + click(1800) * 0.3).at(n / strokes) for n in range(count)).low(5000).peaking_at()


def grit():
    return hiss(0.015, between(400, 1500), between(2500, 6000)).decay(0.015)


def paper(seconds):
    """Air off the sheet, and the crackle of its fibres."""
    air = hiss(seconds).formants(([1100, 2900, 1600], 3000, 1)).high(350).shape(0, 0.7, 1, 0.6, 0.2, 0)
    crackle = scatter(grit, int(seconds * 110), seconds).shape(0.6, 1, 0.8, 0.3)
    return (air.shape(*wander(0.6, 1, 14)) * 0.6 + crackle).low(6500).peaking_at()


def pencil(seconds):
    lead = hiss(seconds).formants(([1900, 2800], 1500, 1), (700, 500, 0.4)).flutter(wander(50, 110, 5), 0.5)
    return lead.shape(0.6, 1, 0.8, 0) + wood(520, 0.04) * 0.35


def whoosh(seconds, pitch=900):
    return hiss(seconds).formants(([pitch / 2, pitch * 1.5, pitch], pitch * 0.8, 1)).shape(0, 0.6, 1, 0)


def cloth(seconds):
    return hiss(seconds, 300, 2500).shape(0, *wander(0.4, 1, 6), 0)


def puff():
    return hiss(0.32, 1800, 6000).shape(0, 1, 0.8, 0.5, 0).at(0.04) + wood(380, 0.06) * 0.5 + whoosh(0.15, 600) * 0.4


def fizz(seconds):
    return (hiss(seconds, 2500, 6500).shape(*wander(0.5, 1, 30)) * 0.5 + scatter(grit, int(seconds * 70), seconds)).fade(0.05, seconds / 2)


def bubbles(count, seconds, lowest=250, highest=800):
    return scatter(lambda: bubble(between(lowest, highest)), count, seconds)


def legs(seconds):
    return scatter(lambda: click(between(1700, 3000)) + tin() * 0.1, int(seconds * 45), seconds).shape(0.4, 1, 0.6, 1, 0.3).low(5000)


def rumble(seconds):
    return hiss(seconds, 35, 190).shape(*wander(0.6, 1, int(seconds * 9)))


def wind(seconds):
    return hiss(seconds).formants((wander(280, 650, 5), 140, 1), (wander(600, 1000, 4), 120, 0.4)).shape(0, *wander(0.6, 1, 4), 0)


def clatter(count, seconds):
    return scatter(lambda: tin() if between(0, 1) < 0.5 else wood(between(170, 420)), count, seconds, dying=True)


def static(seconds):
    """A dial being turned: noise, and the whistle of stations going by."""
    noise = hiss(seconds).formants((wander(700, 2000, 5), 1600, 1)).shape(*wander(0.6, 1, 12))
    carrier = tone(seconds, [1300, 500, 220, 450, 1000], unsteadiness=0.01).shape(0, 1, 0.3, 1, 0)
    return wireless(noise + carrier * 0.12 + scatter(grit, int(seconds * 8), seconds) * 0.6).fade(0.15, 0.4)


def announcer(take):
    lines = ["Ammana hobben, dorra lemmin aw.", "Orrel vanna mub, sella wommer dan?", "Nubba lorren, amma dell, ohvermun."]
    return wireless(speech(lines[take], pitch=38 + 6 * take, pace=160).low(1800))


def steam_whistle(seconds, *pitches):
    """Several pipes on one valve. They start flat and breathy, and come up to pitch with the pressure."""
    pressure = [0.8, 0.93, 0.98, 0.995, 1, 1, 1, 1, 1, 1, 0.99, 0.93]

    def one_pipe(pitch):
        glide = [pitch * part for part in pressure]
        breath = hiss(seconds).formants((glide, 50, 1), ([2 * step for step in glide], 80, 0.5))
        return tone(seconds, glide, (1, 0.35, 0.4, 0.12, 0.1, 0.03), unsteadiness=0.003) + breath * 0.7

    return (mix(map(one_pipe, pitches)).peaking_at() + hiss(seconds, 1000, 4500) * 0.09).fade(0.45, 0.7)


def meow(seconds, pitch):
    glide = [pitch * part for part in (0.85, 1.1, 1.2, 1.12, 0.98, 0.8)]
    cry = throat(seconds, glide, [500, 900, 1250, 1100, 800, 600], [2500, 2500, 2000, 1650, 1300, 1100], 0.12, 0.012)
    return cry.shape(0, 0.7, 1, 1, 0.9, 0.6, 0)


def woof():
    return (note(key=52, seconds=0.5, **BARK).low(2200) + thud(110, 0.2).at(0.02) * 0.25).peaking_at()


def sigh(seconds, pitch):
    return throat(seconds, [pitch, pitch * 0.75], [700, 500], [1200, 950], breath=0.9).shape(0, 1, 0.8, 0.55, 0.3, 0)
