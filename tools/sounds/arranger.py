"""Turns a tune's sections into a stereo loop: fits the accompaniment to the chords, plays and mixes the parts."""
import re
from collections import defaultdict
from dataclasses import dataclass

import numpy as np

from dsp import echo, fold, gain, random
from mastering import level
from score import Instrument, key_of, parse, perform, pitch_class

CHORD_SHAPES = {"": (0, 4, 7), "m": (0, 3, 7), "7": (0, 4, 7, 10), "m7": (0, 3, 7, 10)}
DRUM_KEYS = dict(kick=36, rim=37, shaker=82, block=76, lowblock=77, triangle=81)
ECHO_SECONDS = 1.4


@dataclass(frozen=True)
class Player:
    """An instrument's seat in the mix: `level` in dB against the melody, `pan` from -1 (left) to 1.

    Chord figures are voiced upwards from `lowest`, `strum` seconds apart; `echo` is how far back it sits.
    """
    instrument: Instrument
    level: float
    pan: float = 0
    lowest: str = "G3"
    strum: float = 0
    echo: float = 0.35


@dataclass(frozen=True)
class Section:
    """Some bars of chords, and the line each player has in them; a shorter line repeats.

    Besides notes a line may hold drum names and figures that follow the chords: `root`, `fifth`, `chord`,
    and `1`, `2`, `3`... for the chord's notes counted upwards.
    """
    chords: str
    lines: dict


def figure_keys(figure, chord, lowest):
    letter, quality = re.fullmatch(r"([A-G][#b]?)(.*)", chord).groups()
    root, intervals = pitch_class(letter), CHORD_SHAPES[quality]
    wanted = {"root": [0], "fifth": [7]}.get(figure, intervals)
    keys = [key for key in range(lowest, lowest + 36) if (key - root) % 12 in wanted]
    return [keys[int(figure) - 1]] if figure.isdigit() else keys[:len(wanted)]


def written_notes(player, line, bars, bar_steps):
    def keys_at(name, step):
        if name in DRUM_KEYS:
            return [DRUM_KEYS[name]]
        if name[0].isupper():
            return [key_of(name)]
        chords = bars[int(step // bar_steps)]
        return figure_keys(name, chords[int(step % bar_steps * len(chords) / bar_steps)], key_of(player.lowest))

    repeats, left_over = divmod(len(bars), line.count("|") + 1)
    if left_over:
        raise ValueError(f"does not fit {len(bars)} bars: {line}")
    return parse("|".join([line] * repeats), bar_steps, keys_at)


def played_notes(player, notes, step_seconds, swing, bar_steps):
    """Times the notes as a person would: swung, leaning on the beat and never twice alike."""
    def seconds(step):
        return (step + swing * (1 - abs(step % 2 - 1))) * step_seconds

    struck_at = defaultdict(int)
    for note in notes:
        delay = player.strum * struck_at[note.start] + random.uniform(0, 0.006)
        struck_at[note.start] += 1
        accent = 8 if note.start % bar_steps == 0 else 0 if note.start % 2 == 0 else -8
        yield note._replace(start=seconds(note.start) + delay,
                            length=seconds(note.start + note.length) - seconds(note.start),
                            velocity=76 + accent + random.uniform(-4, 4))


def arrange(tempo, beats, swing, sections):
    """`tempo` counts beats a minute, `beats` those of a bar; `swing` delays off-beats by that share of an eighth."""
    bar_steps, step_seconds = 2 * beats, 30 / tempo
    parts, steps = defaultdict(list), 0
    for section in sections:
        bars = [bar.split() for bar in section.chords.split("|")]
        for player, line in section.lines.items():
            notes = written_notes(player, line, bars, bar_steps)
            parts[player] += [note._replace(start=note.start + steps) for note in notes]
        steps += len(bars) * bar_steps

    dry, to_echo, seconds = 0, 0, steps * step_seconds
    for player, notes in parts.items():
        take = fold(perform(player.instrument, list(played_notes(player, notes, step_seconds, swing, bar_steps))), seconds)
        take *= gain(player.level - level(take, sustained=True))
        dry += np.outer(np.sqrt([1 - player.pan, 1 + player.pan]), take)
        to_echo += player.echo * take
    return dry + np.array([fold(echo(to_echo, ECHO_SECONDS), seconds) for _ in ("left", "right")])
