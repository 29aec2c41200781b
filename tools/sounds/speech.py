"""Speaks a line with the synthetic voice, then makes it young and glad.

A melody has one word per syllable, in semitones above the speaker's pitch: `4` is held, `4>9>2` glides.
"""
import tempfile
from pathlib import Path
from typing import NamedTuple

import numpy as np

import files
from dsp import band, count, fade, filtered, unit
from mastering import compress

VOWELS = set("aa ae ah ao aw ax axr ay eh er ey ih iy ow oy uh uw".split())
SET_UP = """
(voice_cmu_us_slt_arctic_hts)
(lex.add.entry '("yay" nil (((y ey) 1))))
(lex.add.entry '("ayem" nil (((ey) 1) ((eh m) 1))))
(lex.add.entry '("peeyem" nil (((p iy) 1) ((eh m) 1))))
"""


class Speaker(NamedTuple):
    """`smallness` shrinks the mouth and throat by that factor; `stretch` above 1 speaks more slowly."""
    pitch: float
    smallness: float
    stretch: float


def read_phones(path):
    """The (start, end, phone) of each sound in a label file."""
    rows = [row.split() for row in path.read_text().splitlines()[1:]]
    ends = [float(row[0]) for row in rows]
    return list(zip([0, *ends], ends, (row[2] for row in rows)))


def pitch_tier(speaker, melody, phones):
    vowels = [(start, end) for start, end, phone in phones if phone in VOWELS]
    points = []
    for (start, end), word in zip(vowels, melody.split(), strict=True):
        semitones = [float(step) for step in word.split(">")]
        places = np.linspace(start + 0.01, end - 0.01, 9) / speaker.smallness
        glide = np.interp(np.linspace(0, len(semitones) - 1, 9), range(len(semitones)), semitones)
        points += [f"{time} {hertz}" for time, hertz in zip(places, speaker.pitch * 2 ** (glide / 12))]
    return "\n".join(['"ooTextFile"', '"PitchTier"', f"0 10 {len(points)}", *points, ""])


def clarify(sound):
    """The voice is dull and swallows its consonants: adds treble and evens it out, to carry over the music."""
    bright = filtered(band(sound, 160, 8000), lambda hertz: 1 + 0.8 / (1 + (1800 / hertz) ** 2))
    return compress(bright, 0.3, 0.015)


def say(speaker, text, melody=None):
    """Without a melody the line keeps the voice's own."""
    with tempfile.TemporaryDirectory() as folder:
        plain, labels, tier, glad = (Path(folder, name) for name in ("plain.wav", "labels", "melody", "glad.wav"))
        files.run("festival", "--pipe", stdin=f"""{SET_UP}
            (set! hts_engine_params (append hts_engine_params '(("-r" {1 / speaker.stretch / speaker.smallness}))))
            (set! line (SynthText "{text}"))
            (utt.save.wave line "{plain}" 'riff)
            (utt.save.segs line "{labels}")""".encode())
        phones = read_phones(labels)
        if melody:
            tier.write_text(pitch_tier(speaker, melody, phones))
        files.run("praat", "--run", Path(__file__).with_name("intone.praat"), plain, tier, glad, speaker.smallness)
        sound = clarify(files.read(glad))
    first, last = phones[1][0] - 0.02, phones[-2][1] + 0.06  # The voice hums faintly in the pauses around a line.
    return unit(fade(sound[count(first / speaker.smallness):count(last / speaker.smallness)], 0.01, 0.06))
