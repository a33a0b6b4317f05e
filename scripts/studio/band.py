"""Sounds from the instrument banks: whole scores, single notes, and speech."""

import re
import subprocess
import tempfile
from dataclasses import dataclass, replace
from pathlib import Path

import mido
import numpy as np
from scipy.io import wavfile

from . import meter
from .sound import RATE, Sound, mix
from .synthesis import between

SCORES = Path(__file__).resolve().parents[2] / "content/sound/scores"
BANKS = ["/usr/share/sounds/sf2/FluidR3_GM.sf2", "/usr/share/sounds/sf2/FluidR3_GS.sf2"]
DRUM_CHANNEL = 9
PIANO, VIBRAPHONE, BRUSHES, CLARINET = 0, 11, 40, 71
TICKS_PER_SECOND = 960


@dataclass
class Note:
    start: float
    end: float
    key: int
    force: float


def tune(title):
    """Plays the score with this title. Each voice is recorded alone and then set to its %%level."""
    file, text = next(
        (file, text) for file in SCORES.glob("*.abc") for text in file.read_text().split("\nX:") if f"\nT:{title}\n" in text)
    score = _compile(file, text.split()[0])
    levels = iter(_directives(text, "level"))
    stems = []
    for track in score.tracks:
        if first := next((message for message in track if message.type == "note_on"), None):
            drums = first.channel == DRUM_CHANNEL
            program = BRUSHES if drums else next(message.program for message in track if message.type == "program_change")
            level, = _directives(text, "drums")[0] if drums else next(levels)
            stem = _record(_perform(_notes(track, score), score, text, drums), program, drums=drums)
            stem = stem.low(7000).pan(0.2) if drums else _seat(stem, program)
            stems.append(stem * meter.factor(level - meter.integrated(stem.samples)))

    whole = mix(stems).compressed(0.5).room(1.3, wet=0.35).trimmed().peaking_at().fade(0.001, 0.3)
    return whole.lasting(whole.seconds + _setting(text, "silence", 0))


def note(program, key=60, seconds=1, bank=0):
    """One note of a General MIDI instrument, or with a bank, of one of its variations."""
    return _record([Note(0, seconds, key, 100)], program, bank).trimmed().peaking_at()


def speech(syllables, voice="en-gb+m3", pitch=45, pace=170):
    """Give it nonsense: the game is played in ten languages."""
    with tempfile.NamedTemporaryFile(suffix=".wav") as file:
        subprocess.run(["espeak-ng", "-v", voice, "-p", str(pitch), "-s", str(pace), "-w", file.name, syllables], check=True)
        rate, samples = wavfile.read(file.name)
    return Sound(samples.astype(float)).speed(rate / RATE).trimmed().peaking_at()


def _directives(text, name):
    return [[float(word) for word in line.split()] for line in re.findall(rf"^%%{name} (.+)$", text, re.MULTILINE)]


def _setting(text, name, default):
    return next((value for value, in _directives(text, name)), default)


def _compile(file, number):
    with tempfile.NamedTemporaryFile(suffix=".mid") as midi:
        remarks = subprocess.check_output(["abc2midi", file, number, "-o", midi.name], text=True)
        if "Error" in remarks or "Warning" in remarks:
            raise ValueError(f"{file.name}, tune {number}: {remarks}")
        return mido.MidiFile(midi.name)


def _notes(track, score):
    """Timed in crotchets."""
    now, held = 0, {}
    for message in track:
        now += message.time / score.ticks_per_beat
        if message.type in ("note_on", "note_off") and message.note in held:
            yield replace(held.pop(message.note), end=now)
        if message.type == "note_on":
            held[message.note] = Note(now, now, message.note, message.velocity)


def _perform(notes, score, text, drums):
    """Turns crotchets into seconds as a player would: with swing, and never exactly."""
    crotchet = next(message.tempo for message in score.tracks[0] if message.type == "set_tempo") / 1e6
    swing, touch = _setting(text, "swing", 0.5), _setting(text, "touch", 0.9)
    lifts = [] if drums else _directives(text, "lift")

    def seconds(beats):
        return (beats // 1 + np.interp(beats % 1, [0, 0.5, 1], [0, swing, 1])) * crotchet

    for written in notes:
        lift = sum(int(semitones) for bar, semitones in lifts if written.start >= (bar - 1) * 4)
        start, end = seconds(written.start) + between(0, 0.014), seconds(written.end)
        yield Note(start, max(end, start + 0.02), written.key + lift, written.force * touch + between(-6, 6))


def _seat(stem, program):
    """Where each player sits, and what is peculiar about the instrument."""
    if program == PIANO:
        return (stem + stem.wow(0.31, cents=9) * 0.5).low(6000).pan(-0.15)
    if program == VIBRAPHONE:
        return stem.flutter(4.6, depth=0.3).pan(0.3)
    if program == CLARINET:
        return stem.wow(5, cents=6).low(4500).pan(-0.3)
    return stem.pan(0)


def _record(notes, program, bank=0, drums=False):
    channel = DRUM_CHANNEL if drums else 0
    events = []
    for played in notes:
        events.append((played.start, mido.Message("note_on", channel=channel, note=played.key, velocity=int(played.force))))
        events.append((played.end, mido.Message("note_off", channel=channel, note=played.key)))
    events.sort(key=lambda event: event[0])
    events.append((events[-1][0] + 3, mido.MetaMessage("end_of_track")))

    track = mido.MidiTrack([
        mido.Message("control_change", channel=channel, control=0, value=bank),
        mido.Message("program_change", channel=channel, program=program)])
    ticks = [round(time * TICKS_PER_SECOND) for time, _ in events]
    track += [message.copy(time=int(wait)) for (_, message), wait in zip(events, np.diff(ticks, prepend=0))]

    with tempfile.TemporaryDirectory() as folder:
        mido.MidiFile(tracks=[track]).save(f"{folder}/take.mid")
        options = f"-niq -R 0 -C 0 -r {RATE} -T raw -O float -o synth.dynamic-sample-loading=1 -F {folder}/take.raw".split()
        subprocess.run(["fluidsynth", *options, *BANKS, f"{folder}/take.mid"], check=True, capture_output=True)
        return Sound(np.fromfile(f"{folder}/take.raw", "f4").reshape(-1, 2).astype(float)).mono()
