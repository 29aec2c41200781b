"""Reads our notation and plays it on sampled instruments.

A line is a row of notes, bars parted by `|`: `C5` lasts one step (an eighth in a tune), `F#5:3` three steps,
`-` is a rest, `C5+E5` a chord and `Bb4'` is played short.
"""
import re
import struct
import tempfile
from enum import IntEnum
from pathlib import Path
from typing import NamedTuple

import files
from dsp import RATE, unit

SOUND_FONT = "/usr/share/sounds/sf2/FluidR3_GM.sf2"
SEMITONES = dict(C=0, D=2, E=4, F=5, G=7, A=9, B=11)
ACCIDENTALS = {"": 0, "#": 1, "b": -1}
RING_OUT = 3


class Instrument(IntEnum):
    """General MIDI programs, and the drum kit."""
    PIANO = 0
    CELESTA = 8
    GLOCKENSPIEL = 9
    VIBRAPHONE = 11
    MARIMBA = 12
    GUITAR = 24
    UPRIGHT_BASS = 32
    PIZZICATO = 45
    HARP = 46
    STRINGS = 49
    TRUMPET = 56
    HORN = 60
    BASSOON = 70
    CLARINET = 71
    FLUTE = 73
    KALIMBA = 108
    DRUMS = -1


class Note(NamedTuple):
    """Start and length count steps when written and seconds when played; `key` is a MIDI key."""
    start: float
    length: float
    key: int
    velocity: float = 88


def pitch_class(name):
    return (SEMITONES[name[0]] + ACCIDENTALS[name[1:]]) % 12


def key_of(name):
    letter, octave = re.fullmatch(r"([A-G][#b]?)(\d)", name).groups()
    return pitch_class(letter) + 12 * (int(octave) + 1)


def parse(line, bar_steps=None, keys_at=lambda name, step: [key_of(name)]):
    """The notes of a line. With `bar_steps`, a bar of any other length is an error."""
    notes, step = [], 0
    for bar in line.split("|"):
        bar_start = step
        for word in bar.split():
            names, _, steps = word.rstrip("'").partition(":")
            steps = float(steps or 1)
            if names != "-":
                length = 0.5 if word.endswith("'") else steps * 0.94
                notes += [Note(step, length, key) for name in names.split("+") for key in keys_at(name, step)]
            step += steps
        if bar_steps and step - bar_start != bar_steps:
            raise ValueError(f"bar of {step - bar_start} steps: {bar.strip()}")
    return notes


def midi(instrument, notes):
    """A one-track MIDI file with one tick to the millisecond."""
    channel = 9 if instrument is Instrument.DRUMS else 0
    events = [(0, [0xC0 | channel, max(instrument, 0)])]
    for note in notes:
        events.append((note.start, [0x90 | channel, note.key, round(note.velocity)]))
        events.append((note.start + note.length, [0x80 | channel, note.key, 0]))
    events.append((max(time for time, _ in events) + RING_OUT, [0xFF, 0x2F, 0]))
    track, now = bytearray(), 0
    for time, message in sorted(events, key=lambda event: event[0]):
        wait = round(time * 1000) - now
        now += wait
        track += bytes([0x80 | wait >> 14, 0x80 | wait >> 7 & 0x7F, wait & 0x7F, *message])
    return struct.pack(">4sIHHH4sI", b"MThd", 6, 0, 1, 500, b"MTrk", len(track)) + track


def perform(instrument, notes):
    """The notes (timed in seconds) as a dry mono sound."""
    with tempfile.TemporaryDirectory() as folder:
        score, take = Path(folder, "score.mid"), Path(folder, "take.wav")
        score.write_bytes(midi(instrument, notes))
        files.run("fluidsynth", "-niq", "-R0", "-C0", "-o", "synth.dynamic-sample-loading=1", "-r", RATE,
                  "-O", "float", "-F", take, SOUND_FONT, score)
        return unit(files.read(take).mean(axis=0))


def play(instrument, step_seconds, line):
    return perform(instrument, [note._replace(start=note.start * step_seconds, length=note.length * step_seconds)
                                for note in parse(line)])
