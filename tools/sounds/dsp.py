"""The building blocks of every recipe. A sound is an array of samples; times are in seconds, pitches in hertz.

A *contour* is a number, or a list of numbers spread evenly over the sound, or an array with a value per sample.
Filters work on the whole spectrum at once, so filtered noise wraps round without a seam.
"""
import zlib

import numpy as np

RATE = 44100
random = np.random.RandomState()


def reseed(name):
    """Gives each clip its own repeatable noise."""
    random.seed(zlib.crc32(name.encode()))


def count(seconds):
    return round(seconds * RATE)


def clock(seconds):
    return np.arange(count(seconds)) / RATE


def gain(decibels):
    return 10 ** (decibels / 20)


def unit(sound):
    return sound / np.abs(sound).max()


def curve(seconds, contour):
    """The contour's value at each sample, eased from point to point."""
    points = np.atleast_1d(contour).astype(float)
    place = np.linspace(0, len(points) - 1, count(seconds))
    eased = np.floor(place) + (1 - np.cos(np.pi * (place % 1))) / 2
    return np.interp(eased, np.arange(len(points)), points)


def shape(sound, contour):
    return sound * curve(len(sound) / RATE, contour)


def fade(sound, rise, fall):
    time = np.arange(len(sound)) / RATE
    return sound * np.sin(np.pi / 2 * np.minimum(1, np.minimum(time / rise, time[::-1] / fall))) ** 2


def struck(sound):
    """A quick attack, then a decay of 52 dB over the sound's length."""
    return fade(sound * np.exp(np.linspace(0, -6, len(sound))), 0.0015, 0.005)


def wave(seconds, hertz):
    """Swings between 0 and 1, starting at 0."""
    return (1 - np.cos(2 * np.pi * hertz * clock(seconds))) / 2


def phase(seconds, pitch):
    return 2 * np.pi * np.cumsum(curve(seconds, pitch)) / RATE


def tone(seconds, pitch, harmonics=(1,)):
    angle = phase(seconds, pitch)
    return unit(sum(weight * np.sin(number * angle) for number, weight in enumerate(harmonics, 1)))


def filtered(sound, response):
    """Applies `response`, a function from frequencies to gains."""
    length = sound.shape[-1]
    return np.fft.irfft(np.fft.rfft(sound) * response(np.fft.rfftfreq(length, 1 / RATE) + 1e-6), length)


def band(sound, low, high):
    return filtered(sound, lambda hertz: ((1 + (low / hertz) ** 4) * (1 + (hertz / high) ** 8)) ** -0.5)


def noise(seconds, low, high):
    return unit(band(random.standard_normal(count(seconds)), low, high))


def sweep(seconds, centre):
    """Noise about an octave wide whose centre follows a contour."""
    centres = curve(seconds, centre)
    return unit(sum(noise(seconds, hertz / 1.2, hertz * 1.2) * np.exp(-(np.log2(centres / hertz) / 0.45) ** 2)
                    for hertz in np.geomspace(150, 7000, 16)))


def mix(*cues):
    """Adds up (start time, sound) pairs."""
    result = np.zeros(max(count(start) + len(sound) for start, sound in cues))
    for start, sound in cues:
        result[count(start):count(start) + len(sound)] += sound
    return result


def series(gap, sounds):
    return mix(*((index * gap, sound) for index, sound in enumerate(sounds)))


def scatter(seconds, number, make):
    """`number` sounds from `make()` at uneven times and strengths, the first at once."""
    starts = (np.arange(number) + random.uniform(0, 0.9, number)) * seconds / number
    return mix(*((start - starts[0], make() * random.uniform(0.35, 1)) for start in starts))


def fold(sound, seconds):
    """Makes a loop: whatever rings on past the end is laid over the start."""
    length = count(seconds)
    return np.pad(sound, (0, -len(sound) % length)).reshape(-1, length).sum(axis=0)


def echo(sound, seconds):
    """What the walls of a soft room give back of a sound; a little different at every call."""
    walls = np.pad(struck(noise(seconds, 250, 4500)), (count(0.014), 0))
    length = len(sound) + len(walls)
    size = 1 << length.bit_length()
    response = np.fft.rfft(walls, size)
    response /= np.percentile(np.abs(response), 90)
    return np.fft.irfft(np.fft.rfft(sound, size) * response)[:length]


def room(sound, wet=0.15, seconds=0.6):
    return mix((0, sound), (0, wet * echo(sound, seconds)))
