"""Trims a recipe's sound and brings it to the level of its kind."""
import numpy as np

from dsp import RATE, band, count, fade, filtered, gain

CEILING = -7  # dB below full scale; leaves room for several sounds at once.
EAR_WINDOW = 0.15  # About how long the ear gathers a short sound's energy.
LOWEST, HIGHEST = 45, 9000  # Nothing rumbles, nothing is shrill.


def decibels(amplitude):
    return 20 * np.log10(max(amplitude, 1e-9))


def moving_mean(values, seconds):
    width = count(seconds)
    total = np.cumsum(np.pad(values, (width // 2 + 1, width - width // 2 - 1)))
    return (total[width:] - total[:-width]) / width


def power(sound):
    """Power over time, weighted like hearing: less bass, 4 dB more treble."""
    rows = np.atleast_2d(sound)
    rows = np.pad(rows, [(0, 0), (0, -rows.shape[1] % RATE)])  # Whole seconds are much quicker to filter.
    heard = filtered(rows, lambda hertz: (1 + 0.58 / (1 + (1500 / hertz) ** 2)) / (1 + (60 / hertz) ** 2))
    return moving_mean((heard ** 2).mean(axis=0), EAR_WINDOW)


def level(sound, sustained):
    """Loudness in dB: of the loudest moment, or for a sustained sound the mean while it sounds."""
    moments = power(sound)
    return decibels(np.sqrt(moments[moments > moments.max() / 100].mean() if sustained else moments.max()))


def compress(sound, amount, seconds):
    """Brings the quiet moments (each about `seconds` long) nearer the loud ones: 0 not at all, 1 all the way."""
    moments = moving_mean(moving_mean(sound ** 2, seconds), seconds)
    return sound * (moments / moments.max() + gain(-60)) ** (-amount / 2)


def trim(sound):
    size = np.abs(sound) / np.abs(sound).max()
    first, last = np.flatnonzero(size > gain(-32))[0], np.flatnonzero(size > gain(-48))[-1]
    sound = np.pad(sound, count(0.002))[first:last + count(0.004)]
    return np.pad(fade(sound, 0.002, min(0.08, len(sound) / RATE / 4)), (count(0.003), count(0.02)))


def master(sound, kind):
    if kind.loops:
        sound = band(sound, LOWEST, HIGHEST)
    else:
        sound = trim(band(np.pad(sound, count(0.05)), LOWEST, HIGHEST))
    return sound * gain(min(kind.level - level(sound, kind.loops), CEILING - decibels(np.abs(sound).max())))
