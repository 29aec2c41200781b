"""The list of clips: what each is called, how loud it is and where it is kept."""
from dataclasses import dataclass
from functools import partial
from pathlib import Path
from typing import Callable, Optional

ROOT = Path(__file__).resolve().parents[2]
ASSETS = ROOT / "assets"
TABLE = ASSETS / "general/sounds/soundsPath.json"
COMMON, CHINESE, ENGLISH = "soundsPathDic_common", "soundsPathDic_zh", "soundsPathDic_en"


@dataclass(frozen=True)
class Kind:
    """A family of clips. The game plays all at full volume, so `level` (dB, see mastering.level) is the mix."""
    label: str
    folder: str
    section: Optional[str]
    level: float
    loops: bool = False
    quality: int = 5


MUSIC = Kind("music", "general/sounds/music", COMMON, -29, loops=True)
EFFECT = Kind("effect", "general/sounds/effects", COMMON, -19)
SOFT = Kind("soft effect", "general/sounds/effects", COMMON, -22)  # Heard very often, or unasked.
LOOP = Kind("tool loop", "general/sounds/loops", COMMON, -26, loops=True, quality=9)  # Finer coding keeps the seam smooth.
BACKDROP = Kind("backdrop loop", "general/sounds/loops", COMMON, -31, loops=True)
VOICE = Kind("voice", "general/sounds/en", ENGLISH, -17)
WORD = Kind("clock word", "resources/time", None, -18)


@dataclass(frozen=True)
class Clip:
    """One file. The name is its SoundType value: the game recognises the playing music by it."""
    name: str
    kind: Kind
    recipe: Callable

    @property
    def address(self):
        return f"{self.kind.folder}/{self.name}.ogg"

    @property
    def path(self):
        return ASSETS / self.address


CLIPS = {}


def add(name, kind, recipe, *arguments):
    if name in CLIPS:
        raise ValueError(f"two recipes for {name}")
    CLIPS[name] = Clip(name, kind, partial(recipe, *arguments))


def clip(kind):
    """Enters the decorated recipe under its own name."""
    def enter(recipe):
        add(recipe.__name__, kind, recipe)
        return recipe
    return enter


def table():
    return {
        section: {name: entry.address for name, entry in sorted(CLIPS.items()) if entry.kind.section == section}
        for section in (COMMON, CHINESE, ENGLISH)
    }
