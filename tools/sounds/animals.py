"""The animals' calls and table manners, from a buzzing throat shaped by a moving mouth."""
import numpy as np

from catalogue import EFFECT, SOFT, add, clip
from dsp import curve, fade, mix, noise, phase, random, room, series, shape, struck, sweep, tone, unit, wave
from things import crackle, gulp, pop, tick

# The first three resonances of a small animal's mouth, in hertz.
MOUTHS = {
    "m": (380, 1300, 2900),
    "i": (620, 2700, 3900),
    "e": (900, 2300, 3700),
    "a": (1250, 1900, 3500),
    "o": (800, 1300, 3200),
    "u": (520, 1000, 3000),
}
RESONANCES = [(1, 190), (0.6, 260), (0.2, 380)]  # Strength and width of each.


def call(seconds, pitch, vowels, loudness, size=1, breath=0.04, rough=0):
    """A cry that glides through `vowels`. A larger `size` is a larger mouth; `rough` adds a growl."""
    hertz = curve(seconds, pitch) * (1 + (0.012 + 0.08 * rough) * noise(seconds, 8, 60 + 200 * rough))
    centres = [curve(seconds, [MOUTHS[vowel][index] / size for vowel in vowels]) for index in range(3)]
    angle = phase(seconds, hertz)

    def strength(number):
        return sum(weight / (1 + ((number * hertz - centre) / width) ** 2)
                   for centre, (weight, width) in zip(centres, RESONANCES)) + 0.25 / number ** 2

    throat = unit(sum(strength(number) * np.sin(number * angle) / number ** 0.5 for number in range(1, 15)))
    air = sweep(seconds, centres[0]) + 0.6 * sweep(seconds, centres[1])
    return fade(shape(throat * (1 + rough * np.sin(angle / 2)) + breath * air, loudness), 0.008, 0.02)


def mew(seconds, pitch, vowels="mieaaou"):
    return call(seconds, np.array(pitch), vowels, [0.25, 0.7, 1, 1, 0.8, 0.45, 0])


def whine(seconds, pitch):
    quiver = 1 + 0.025 * wave(seconds, 9)
    return call(seconds, curve(seconds, pitch) * quiver, "muoum", [0.2, 1, 0.9, 0.6, 0], breath=0.07)


def bark(pitch):
    return call(0.19, pitch * np.array([0.7, 1.15, 1.05, 0.8, 0.6]), "uaaou", [0.4, 1, 0.8, 0.35, 0.1, 0],
                size=1.35, breath=0.45, rough=0.4)


def yum(pitch):
    return call(0.36, pitch * np.array([1, 1.35, 1.3, 0.95]), "mum", [0.2, 1, 0.9, 0])


def munch(pitch, crunch):
    jaw = call(0.13, [pitch * 1.15, pitch * 0.85], "aom", [0.5, 1, 0.5, 0], size=1.3)
    return mix((0, crunch * shape(crackle(0.1, 14, 900, 3600), [1, 0.7, 0.2])), (0.02, 0.5 * jaw))


def calls(*cues):
    """Calls as (start, maker, arguments...) in the hall's echo."""
    return room(mix(*((start, make(*arguments)) for start, make, *arguments in cues)))


add("mao", EFFECT, calls, (0, mew, 0.62, [560, 760, 820, 720, 540]))
add("catSad1", SOFT, calls, (0, mew, 0.9, [600, 740, 690, 590, 500, 440]))
add("catSad2", SOFT, calls, (0, mew, 0.3, [680, 820, 700], "mieu"), (0.42, mew, 0.65, [640, 760, 620, 480]))
add("catSad3", SOFT, calls, (0, mew, 0.8, [500, 560, 720, 650, 470], "mmeaouu"))
add("gou", EFFECT, calls, (0, bark, 430), (0.26, bark, 470))
add("dogSad1", SOFT, calls, (0, whine, 0.24, [760, 980, 820]), (0.32, whine, 0.6, [800, 1000, 820, 600]))
add("dogSad2", SOFT, calls, (0, whine, 0.95, [520, 800, 840, 740, 600, 480]))
add("dogSad3", SOFT, calls, (0, whine, 0.16, [850, 1020, 880]), (0.23, whine, 0.16, [820, 980, 830]),
    (0.46, whine, 0.45, [780, 920, 720, 580]))


@clip(SOFT)
def niao():
    """A bird: two chirps and a trill."""
    def chirp(seconds, pitch):
        return shape(tone(seconds, pitch, (1, 0.05)), [0, 1, 0.8, 0])
    trill = series(0.06, [chirp(0.05, [pitch, pitch * 0.78]) for pitch in np.linspace(3100, 2600, 5)])
    return room(mix((0, chirp(0.1, [1900, 3000, 2500])), (0.16, chirp(0.1, [2000, 3200, 2600])), (0.36, 0.8 * trill)), 0.25)


@clip(SOFT)
def tuzi():
    """A rabbit: sniffs and a pair of squeaks."""
    sniffs = series(0.09, [shape(noise(0.06, 1800, 4000), [0.2, 1, 0]) for _ in range(3)])
    squeaks = [call(0.12, [pitch, pitch * 1.35, pitch * 1.2], "ii", [0.2, 1, 0]) for pitch in (1000, 1150)]
    return room(mix((0, 0.45 * sniffs), (0.3, series(0.16, squeaks))))


@clip(EFFECT)
def petEat1():
    return room(mix((0, series(0.21, [munch(random.uniform(270, 320), 1) for _ in range(3)])), (0.7, 0.5 * yum(330))))


@clip(EFFECT)
def petEat2():
    return room(mix((0, series(0.16, [munch(pitch, 0.5) for pitch in (380, 340, 380, 320)])), (0.72, 0.7 * gulp(270))))


@clip(EFFECT)
def eatMedicine():
    return room(mix((0, munch(330, 0.4)), (0.25, gulp(240)), (0.52, 0.5 * yum(370))))


@clip(EFFECT)
def drinkMilk():
    smack = mix((0, 0.4 * tick(2000)), (0, 0.5 * pop(700, 1200, 0.06)))
    sigh = struck(call(0.7, [430, 330], "aa", 1, size=1.2, breath=0.5))
    return room(mix((0, series(0.23, [gulp(230), gulp(255), gulp(285)])), (0.74, smack), (0.82, 0.6 * sigh)))
