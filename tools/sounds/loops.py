"""Sounds that run while a tool is held. Every pitch and rhythm fits a whole number of times into the loop."""
import numpy as np

from catalogue import BACKDROP, LOOP, clip
from dsp import fold, mix, noise, random, scatter, series, shape, sweep, tone, wave
from things import bubbles, crackle, tick

LENGTH = 2


def strokes(number, forth, back):
    """Rubbing to and fro: noise that brightens towards each of the two pitches in turn."""
    seconds = LENGTH / number
    rubs = [shape(sweep(seconds * 1.2, [pitch * 0.7, pitch, pitch * 0.8]), [0.1, 1, 0.8, 0.3, 0])
            for pitch in [forth, back] * (number // 2)]
    return fold(series(seconds, rubs), LENGTH)


def motor(pitch, waver, harmonics):
    return tone(LENGTH, pitch + waver * (2 * wave(LENGTH, 3) - 1), harmonics)


def hiss(low, high, flutter):
    return noise(LENGTH, low, high) * (0.8 + 0.2 * wave(LENGTH, flutter))


@clip(LOOP)
def wipeTear():
    """Soft cloth."""
    return strokes(6, 1300, 900)


@clip(LOOP)
def wipeUnguent():
    """Squelching cream."""
    return 0.6 * strokes(4, 700, 520) + 0.4 * fold(bubbles(LENGTH, 18, 220, 520), LENGTH)


@clip(LOOP)
def cutHair():
    """A purring shaver."""
    buzz = motor(131, 0.8, [0.6, 1, 0.9, 0.7, 0.6, 0.4, 0.35, 0.25, 0.2, 0.14, 0.1, 0.07])
    return buzz + 0.3 * noise(LENGTH, 1500, 4000) * wave(LENGTH, 65.5)


@clip(LOOP)
def sprayPotion():
    return hiss(1600, 4600, 9) + 0.25 * noise(LENGTH, 400, 1400)


@clip(LOOP)
def hairSpray():
    """Airier than the potion, with a fizz of foam."""
    return hiss(1000, 3600, 4) + 0.16 * fold(bubbles(LENGTH, 30, 1100, 2000), LENGTH)


@clip(LOOP)
def featherSpray():
    """The feather spray: a softer, lower puff than the hair spray, with a few light twinkles of new feathers."""
    return 0.8 * hiss(700, 2600, 3) + 0.1 * fold(bubbles(LENGTH, 14, 1800, 2900), LENGTH)


@clip(LOOP)
def yaxian():
    """Floss: a squeaky thread."""
    squeaks = [shape(tone(0.17, pitch, (1, 0.3, 0.15)), [0, 1, 0.6, 0]) for pitch in [[620, 840], [780, 560]] * 4]
    return strokes(8, 2300, 1800) + 0.22 * fold(series(LENGTH / 8, squeaks), LENGTH)


@clip(LOOP)
def yadong():
    """The drill: a toy's whirr, far below a dentist's whine."""
    whirr = motor(392, 9, [1, 0.45, 0.3, 0.12, 0.06]) * (0.6 + 0.4 * wave(LENGTH, 28))
    return whirr + 0.35 * motor(196, 2, [1, 0.4]) + 0.22 * hiss(1200, 3200, 28)


@clip(LOOP)
def yagou():
    """The hook: small, quick scrapes."""
    scrapes = [shape(crackle(0.12, 13, pitch, pitch * 1.5), [0.6, 1, 0.2]) for pitch in [1500, 1150] * 5]
    return fold(series(LENGTH / 10, scrapes), LENGTH) + 0.4 * strokes(10, 2000, 1500)


@clip(LOOP)
def yashua():
    """The toothbrush: bristles and foam."""
    bristles = strokes(10, 3000, 2000) * (0.6 + 0.4 * wave(LENGTH, 70))
    return bristles + 0.12 * fold(bubbles(LENGTH, 14, 700, 1400), LENGTH)


@clip(BACKDROP)
def louseNoise():
    """Tiny feet and chatter. It runs for minutes, so it is long, sparse and the quietest of all."""
    seconds = 4 * LENGTH

    def scurry():
        return series(0.05, [tick(random.uniform(1300, 2300)) for _ in range(random.randint(4, 9))])

    def chatter():
        pitches = random.uniform(1000, 1500, random.randint(2, 5))
        return series(0.085, [shape(tone(0.06, pitch * np.array([1, 1.25]), (1, 0.2)), [0, 1, 0]) for pitch in pitches])

    return fold(mix((0, scatter(seconds, 15, scurry)), (0.4, 0.4 * scatter(seconds, 7, chatter))), seconds)
