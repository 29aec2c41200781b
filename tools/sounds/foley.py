"""One-off noises: buttons, tools and the hall's furniture."""
from catalogue import EFFECT, SOFT, add, clip
from dsp import fade, mix, noise, room, series, shape, struck, tone, wave
from things import boing, bubbles, clink, crackle, gulp, knock, pop, slide, tick, whoosh


# Buttons

def button(pitch):
    return room(mix((0, pop(pitch * 0.55, pitch, 0.16)), (0, 0.25 * knock(pitch, 0.08))), 0.08, 0.25)


for number, hertz in enumerate([523, 587, 659, 784], 1):
    add(f"click{number}", SOFT, button, hertz)


@clip(SOFT)
def backBtn():
    return series(0.085, [button(659), button(440)])


@clip(SOFT)
def closePopupUI():
    return room(mix((0, 0.5 * whoosh(0.2, [2200, 600])), (0.02, pop(800, 392, 0.24))))


@clip(EFFECT)
def clickDecoBtn():
    """Three taps of a toy hammer."""
    return room(series(0.09, [knock(523), 0.8 * knock(523), knock(784, 0.22)]))


# Treatment

@clip(SOFT)
def showPlate():
    return room(mix((0, whoosh(0.42, [450, 1100, 2000])), (0.33, 0.3 * clink(1047, 0.3)), (0.33, 0.35 * knock(392))))


@clip(EFFECT)
def dropPotion():
    """A drop swells, falls and lands."""
    return room(mix((0, 0.3 * slide(0.3, [520, 700, 1050])), (0.4, pop(600, 1570, 0.2)), (0.54, 0.3 * pop(900, 1760))), 0.25)


@clip(EFFECT)
def tweezerLeaves():
    return room(mix((0, 0.4 * clink(2093, 0.08)), (0.02, 0.4 * crackle(0.2, 14, 1500, 4000)), (0.06, pop(350, 880, 0.2))))


@clip(EFFECT)
def tweezerInBone():
    """A piece clicks home."""
    return room(mix((0, 0.6 * knock(587, 0.09)), (0.07, knock(880, 0.2)), (0.09, 0.35 * clink(1568))))


@clip(EFFECT)
def tweezerOutBone():
    """A splinter bounces into a dish."""
    return room(mix(*((start, strength * clink(1319, 0.3)) for start, strength in [(0, 1), (0.13, 0.6), (0.21, 0.35)]),
                    (0, 0.7 * knock(660))))


def squash(pitch):
    """A louse: a pop and a tiny protest."""
    squeak = shape(tone(0.17, [pitch * 2.2, pitch * 2.8, pitch * 1.5], (1, 0.25, 0.1)), [0, 1, 0.7, 0])
    return room(mix((0, pop(pitch * 1.8, pitch * 0.6)), (0, 0.4 * crackle(0.05, 4, 900, 2400)), (0.05, 0.4 * squeak)))


def burst(pitch):
    """A germ: a wobbling jelly that goes up in bubbles."""
    return room(mix((0, pop(200, pitch * 2)), (0.02, 0.8 * boing(0.45, pitch)), (0.1, 0.3 * bubbles(0.25, 5, 600, 1200))))


for number, (louse, germ) in enumerate([(523, 220), (587, 262), (659, 294)], 1):
    add(f"killLouse{number}", EFFECT, squash, louse)
    add(f"killVirus{number}", EFFECT, burst, germ)


@clip(EFFECT)
def putWoundplast():
    """Peel, pat, pat, done."""
    return room(mix((0, 0.4 * shape(crackle(0.16, 26, 1400, 3600), [0.5, 1, 0.6])), (0.2, pop(420, 220)),
                    (0.31, pop(480, 262)), (0.42, 0.45 * clink(1568, 0.6))))


@clip(EFFECT)
def thermometer():
    def beep(seconds, pitch):
        return fade(tone(seconds, pitch, (1, 0, 0.06)), 0.008, 0.03)
    return room(mix((0, 0.6 * beep(0.07, 784)), (0.35, 0.6 * beep(0.07, 880)), (0.7, 0.6 * beep(0.07, 1047)),
                    (1.1, beep(0.09, 1319)), (1.25, beep(0.22, 1319))))


@clip(EFFECT)
def injector():
    """No sting: a blip, then the plunger's two seconds as a sinking whistle over bubbles."""
    return room(mix((0, pop(500, 1047)), (0.2, 0.3 * slide(1.9, [880, 392])), (0.25, 0.25 * bubbles(1.8, 16, 450, 900)),
                    (2.15, 0.7 * pop(400, 784))))


@clip(EFFECT)
def tingzhenqi():
    """Two heartbeats, with overtones that a tablet's speaker can carry."""
    def thump(pitch):
        return struck(tone(0.36, [pitch * 1.35, pitch, pitch * 0.9, pitch * 0.85], (1, 0.9, 0.6, 0.35, 0.15)))
    return series(0.55, [mix((0, thump(115)), (0.17, 0.9 * thump(140)))] * 2)


@clip(EFFECT)
def putCollar():
    return room(mix((0, 0.7 * whoosh(0.18, [700, 1800])), (0.14, 0.6 * knock(990, 0.06)), (0.2, knock(660)),
                    (0.23, boing(0.45, 330))))


@clip(EFFECT)
def drinkPotion():
    return room(mix((0, series(0.24, [gulp(250), gulp(290)])), (0.42, 0.5 * bubbles(0.4, 9, 600, 1300))))


# Furniture

def runners(seconds, pitch):
    """Wood sliding on wood."""
    return shape(noise(seconds, pitch, pitch * 4) * (0.5 + 0.5 * wave(seconds, 42)), [0.3, 1, 0.9, 0.5])


@clip(SOFT)
def openChouTi():
    """A drawer."""
    return room(mix((0, 0.3 * knock(420, 0.07)), (0, 0.7 * runners(0.2, 330)), (0.19, 0.6 * knock(350))))


@clip(SOFT)
def closeChouTi():
    return room(mix((0, 0.5 * runners(0.2, 260)), (0.19, knock(210, 0.22))))


@clip(SOFT)
def openDoor():
    hinge = shape(tone(0.34, [390, 470, 450, 620], (1, 0.7, 0.5, 0.3, 0.15)) * wave(0.34, 38), [0, 1, 0.8, 0])
    return room(mix((0, 0.7 * knock(900, 0.05)), (0.07, knock(520, 0.1)), (0.14, 0.22 * hinge),
                    (0.12, 0.3 * whoosh(0.45, [350, 800]))))


def curtain(centre):
    """Cloth, and rings running along a rail."""
    rings = series(0.04, [clink(1400 + hertz / 2, 0.09) for hertz in centre])
    return room(mix((0, whoosh(0.42, centre)), (0.01, 0.16 * rings)))


add("openRenBanshi", SOFT, curtain, [600, 700, 950, 1100, 1500, 1700, 2000])
add("closeRenBanshi", SOFT, curtain, [1800, 1600, 1250, 1100, 800, 650, 500])


@clip(SOFT)
def clickLight():
    return room(mix((0, 0.5 * tick(2200)), (0, 0.5 * knock(1100, 0.06)), (0.06, knock(740, 0.13))))


@clip(SOFT)
def dropWater():
    return room(mix((0, pop(550, 1400, 0.18)), (0.17, 0.4 * pop(800, 1750))), 0.35)


@clip(SOFT)
def waterPool():
    """A splash that settles in bubbles."""
    water = mix((0, 0.5 * struck(noise(1, 700, 4000))), (0, 0.6 * bubbles(1, 46, 350, 1400)), (0, pop(200, 520, 0.2)))
    return room(shape(water, [1, 0.9, 0.6, 0.2]), 0.25)
