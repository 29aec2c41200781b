"""Small noises that many recipes are built from."""
import numpy as np

from dsp import curve, mix, noise, random, scatter, shape, struck, sweep, tone, unit


def ringing(seconds, pitch, overtones):
    """A struck object: `overtones` are (ratio, strength) pairs, and the higher ones die sooner."""
    return unit(mix(*((0, strength * struck(tone(seconds / ratio ** 0.6, pitch * ratio))) for ratio, strength in overtones)))


def knock(pitch, seconds=0.14):
    """Wood."""
    body = ringing(seconds, pitch, [(1, 1), (1.58, 0.5), (2.45, 0.35), (3.9, 0.2)])
    return mix((0, body), (0, 0.3 * tick(pitch * 4)))


def clink(pitch, seconds=0.4):
    """Thin metal."""
    return ringing(seconds, pitch, [(1, 1), (1.006, 0.4), (2.32, 0.3), (4.25, 0.08)])


def tick(pitch, seconds=0.025):
    return unit(struck(noise(seconds, pitch * 0.7, pitch * 1.4)))


def pop(low, high, seconds=0.12):
    """A bubble: a note that jumps from one pitch to the other as it dies."""
    pitch = high + (low - high) * np.exp(-curve(seconds, np.linspace(0, 7, 40)))
    return struck(tone(seconds, pitch, (1, 0.12)))


def bubbles(seconds, number, low, high):
    def bubble():
        pitch = random.uniform(low, high)
        return struck(tone(random.uniform(0.05, 0.11), [pitch, pitch * 1.9]))
    return scatter(seconds, number, bubble)


def whoosh(seconds, centre):
    return shape(sweep(seconds, centre), [0.15, 1, 0.7, 0.25, 0])


def slide(seconds, pitch):
    """A slide whistle."""
    return shape(tone(seconds, pitch, (1, 0.12, 0.05)) + 0.12 * sweep(seconds, pitch), [0, 1, 1, 1, 1, 0.9, 0.7, 0])


def boing(seconds, pitch):
    wobble = 1 + 0.22 * struck(tone(seconds, 17))
    return struck(tone(seconds, curve(seconds, [pitch, pitch * 1.5, pitch * 1.6]) * wobble, (1, 0.5, 0.25, 0.1)))


def crackle(seconds, number, low, high):
    return unit(scatter(seconds, number, lambda: tick(random.uniform(low, high))))


def gulp(pitch):
    swallow = tone(0.15, pitch * np.array([1.4, 1, 1.5, 2.6]), (1, 0.5, 0.2))
    return mix((0, 0.25 * tick(1100)), (0.01, shape(swallow, [0, 0.8, 0.5, 1, 0.4, 0])))
