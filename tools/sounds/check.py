"""Measures the committed files, as decoded, and names each one that a listener would notice."""
import json
import re
from collections import defaultdict

import numpy as np

import files
from catalogue import ASSETS, CLIPS, MUSIC, ROOT, TABLE, table
from dsp import RATE, count, gain
from mastering import CEILING, decibels, level

LEVEL_TOLERANCE = 3
LATEST_START_MS = 30
LOUDEST_EDGE = -50
SHORTEST_TUNE = 40
MOST_MEGABYTES = 15

# The busiest moments of play; each is measured with its sounds starting together, on the music's highest peak.
PILE_UPS = [
    ("click1", "finishAHit", "finishStep", "cutHair", "louseNoise"),
    ("finishStep", "cheer", "showPlate", "click2"),
    ("collectCoin", "girlHappy1", "clientEnterDoor", "dogSad1", "catSad1"),
    ("rewardMedal", "boyHappy1", "collectCoin", "click3"),
    ("dressUp", "praise1", "changeHairColor", "click4"),
]


def peak(sound):
    return decibels(np.abs(sound).max())


def seam(sound):
    """The kink where a loop wraps, against the sharpest in the 20 ms around it or, if that is fainter, LOUDEST_EDGE.

    Above 1 it may be heard as a click.
    """
    rows, reach = np.atleast_2d(sound), count(0.01)
    kinks = np.abs(np.diff(np.hstack([rows[:, -reach:], rows[:, :reach]]), 2)).max(axis=0)
    at_seam = [reach - 2, reach - 1]
    return kinks[at_seam].max() / max(np.delete(kinks, at_seam).max(), gain(LOUDEST_EDGE))


def measure(clip, sound):
    size = np.abs(np.atleast_2d(sound)).max(axis=0)
    figures = {
        "seconds": len(size) / RATE,
        "level dB": level(sound, clip.kind.loops),
        "peak dB": peak(sound),
        "start ms": np.argmax(size > size.max() * gain(-34)) / RATE * 1000,
    }
    if clip.kind.loops:
        return figures | {"seam": seam(sound)}
    return figures | {"edge dB": decibels(max(size[0], size[-count(0.001):].max()))}


def clip_faults(clip, figures):
    tests = {
        "is off its level": abs(figures["level dB"] - clip.kind.level) > LEVEL_TOLERANCE,
        "peaks too high": figures["peak dB"] > CEILING + 1,
        "starts late": figures["start ms"] > LATEST_START_MS,
        "clicks at an end": figures.get("edge dB", LOUDEST_EDGE) > LOUDEST_EDGE,
        "clicks at its seam": figures.get("seam", 0) > 1,
        "is too short for a tune": clip.kind is MUSIC and figures["seconds"] < SHORTEST_TUNE,
    }
    return [f"{clip.name} {fault}: {describe([figures])}" for fault, found in tests.items() if found]


def catalogue_faults():
    on_disk = {path for clip in CLIPS.values() for path in clip.path.parent.glob("*.ogg")}
    wanted = {clip.path for clip in CLIPS.values()}
    played = {name for source in (ROOT / "src").rglob("*.cs")
              for name in re.findall(r"\bSoundType\.(\w+)", source.read_text())}
    return ([f"{path.relative_to(ASSETS)} has no recipe" for path in sorted(on_disk - wanted)]
            + [f"the game names SoundType.{name}, which has no recipe" for name in sorted(played - {"none", *CLIPS})]
            + ([] if json.loads(TABLE.read_text()) == table() else [f"{TABLE.name} is out of date"]))


def pile_up_peak(sounds):
    music = max(np.abs(sounds[name]).max() for name, clip in CLIPS.items() if clip.kind is MUSIC)
    second = count(1)
    sums = [sum(np.pad(sounds[name], (0, second))[:second] for name in names) for names in PILE_UPS]
    return decibels(music + np.abs(sums).max())


def describe(measured):
    def span(values):
        return f"{values[0]:.2f}" if len(values) == 1 else f"{min(values):.2f}..{max(values):.2f}"
    return ", ".join(f"{key} {span([figures[key] for figures in measured])}" for key in measured[0])


def report(verbose):
    """Prints the figures and the faults; returns the exit code."""
    sounds = {name: files.read(clip.path) for name, clip in CLIPS.items()}
    faults, by_kind = catalogue_faults(), defaultdict(list)
    for name, clip in CLIPS.items():
        figures = measure(clip, sounds[name])
        by_kind[clip.kind.label].append(figures)
        faults += clip_faults(clip, figures)
        if verbose:
            print(f"{name:18}{describe([figures])}")
    for label, measured in by_kind.items():
        print(f"{len(measured):3} x {label:14}{describe(measured)}")
    megabytes, loudest = sum(clip.path.stat().st_size for clip in CLIPS.values()) / 1e6, pile_up_peak(sounds)
    print(f"{len(CLIPS)} clips, {megabytes:.1f} MB; the busiest moment peaks at {loudest:.1f} dB")
    if megabytes > MOST_MEGABYTES:
        faults.append("the clips take too much room")
    if loudest > 0:
        faults.append("sounds played together clip")
    for fault in faults:
        print("FAULT:", fault)
    return 1 if faults else 0
