"""Short musical rewards and signals, all in C major."""
from catalogue import EFFECT, SOFT, clip
from dsp import count, fade, mix, noise, random, room, scatter, series, shape, struck, unit
from score import Instrument, play
from things import bubbles, clink, knock, pop, whoosh


def ring(seconds, *cues):
    """Mixes the cues in a bright room and lets them die away within `seconds`."""
    return fade(room(mix(*cues), 0.25, 0.9)[:count(seconds)], 0.001, seconds * 0.45)


def sparkle(line="C6 E6 G6 A6 C7"):
    return play(Instrument.CELESTA, 0.045, line)


def applause(seconds):
    def clap():
        pitch = random.uniform(700, 1500)
        return struck(noise(0.06, pitch, pitch * 2.2))
    return shape(unit(scatter(seconds, round(seconds * 55), clap)), [0.4, 1, 1, 0.7, 0.3, 0])


def fanfare(melody, chords):
    return mix((0, 0.7 * play(Instrument.TRUMPET, 0.11, melody)), (0, 0.5 * play(Instrument.GLOCKENSPIEL, 0.11, melody)),
               (0, 0.6 * play(Instrument.HORN, 0.11, chords)), (0, 0.5 * play(Instrument.PIZZICATO, 0.11, chords)))


def flourish():
    return ring(1.6, (0, play(Instrument.HARP, 0.04, "C4 E4 G4 C5 E5 G5 C6:12")), (0.26, 0.6 * sparkle("C6+E6+G6:10")))


@clip(SOFT)
def finishAHit():
    return ring(0.7, (0, play(Instrument.CELESTA, 0.07, "G5 C6+E6:4")))


@clip(EFFECT)
def finishStep():
    rise = "C5 E5 G5 C6:6"
    return ring(1.3, (0, play(Instrument.MARIMBA, 0.085, rise)), (0, 0.5 * play(Instrument.GLOCKENSPIEL, 0.085, rise)),
                (0.255, 0.5 * play(Instrument.HARP, 0.6, "C4+G4")), (0.36, 0.25 * sparkle()))


@clip(EFFECT)
def cheer():
    brass = fanfare("G4 C5 E5 G5:2 E5 G5:2 A5:2 B5:2 C6:8", "-:3 C4+E4:5 F3+C4+F4:2 G3+D4+F4:2 C3+G3+E4:8")
    return ring(3.6, (0, brass), (0.3, 0.65 * applause(3.2)), (1.4, 0.3 * sparkle()))


@clip(EFFECT)
def rewardMedal():
    brass = fanfare("G4' G4' G4' C5:3 E5:2 D5 G5:9", "-:3 C4+E4:3 F3+A3+C4:3 C3+G3+E4:9")
    return ring(2.8, (0, brass), (0.75, 0.5 * play(Instrument.HARP, 0.04, "C4 E4 G4 C5 E5 G5 C6 E6:12")), (1.2, 0.4 * sparkle()))


@clip(EFFECT)
def putOnMedal():
    return ring(1, (0, 0.7 * knock(440)), (0.02, 0.4 * clink(1568)), (0.08, play(Instrument.VIBRAPHONE, 0.08, "G5 C6+E6:6")))


@clip(EFFECT)
def collectCoin():
    coins = series(0.055, [clink(pitch, 0.35) for pitch in (1568, 2093, 1760, 2349, 2093)])
    return ring(1, (0, 0.6 * coins), (0.2, 0.7 * clink(2637, 0.9)), (0, 0.5 * play(Instrument.CELESTA, 0.1, "E5 G5 C6:4")))


@clip(SOFT)
def clientEnterDoor():
    """The doorbell."""
    return ring(1.7, (0, play(Instrument.VIBRAPHONE, 0.32, "E5:1 C5:4")), (0, 0.3 * play(Instrument.CELESTA, 0.32, "E6 C6:3")))


@clip(SOFT)
def showWander():
    """A wish bubble grows and asks its question."""
    return ring(1, (0, series(0.09, [0.5 * pop(300, 523), 0.7 * pop(350, 659), pop(400, 784)])),
                (0.27, 0.7 * play(Instrument.KALIMBA, 0.11, "A5 D6:4")))


@clip(EFFECT)
def confirmPopupUI():
    return ring(0.7, (0, play(Instrument.MARIMBA, 0.08, "E5 G5+C6:3")), (0.08, 0.3 * sparkle("C6:4")))


@clip(EFFECT)
def switchDeco():
    return ring(0.8, (0, 0.6 * whoosh(0.22, [600, 2400])), (0.08, pop(260, 523, 0.18)), (0.12, 0.6 * sparkle("G5 C6 E6:3")))


@clip(EFFECT)
def changeHairColor():
    return ring(0.8, (0, 0.6 * bubbles(0.2, 5, 400, 900)), (0.03, play(Instrument.HARP, 0.035, "G4 A4 C5 D5 E5 G5 A5:5")))


@clip(EFFECT)
def dressUp():
    """Over within the half second before the praise."""
    return ring(0.65, (0, 0.8 * whoosh(0.2, [900, 3000])), (0.07, sparkle("E5 G5 C6 E6:3")))


@clip(EFFECT)
def init_dressUp():
    return ring(0.65, (0, pop(300, 659)), (0, 0.5 * whoosh(0.18, [800, 2600])), (0.07, sparkle("G5 C6 E6 G6:3")))


@clip(EFFECT)
def dresUpFinished():
    return ring(1.8, (0, flourish()), (0.12, 0.7 * play(Instrument.MARIMBA, 0.14, "G4+B4+D5 C5+E5+G5:4")))
