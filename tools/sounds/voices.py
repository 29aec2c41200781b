"""Everything that is said: the mascot, the young clients and the talking clock."""
from catalogue import VOICE, WORD, add, clip
from dsp import mix, room
from jingles import flourish
from speech import Speaker, say

MASCOT = Speaker(pitch=235, smallness=1.13, stretch=1.2)
GIRL = Speaker(pitch=250, smallness=1.17, stretch=1.16)
BOY = Speaker(pitch=205, smallness=1.09, stretch=1.16)
CLOCK = Speaker(pitch=210, smallness=1.05, stretch=1.12)

LINES = {
    "praise1": (MASCOT, "So pretty!", "4>6 8>10 3>0"),
    "praise2": (MASCOT, "I love it!", "2>3 6>10 3>0"),
    "praise3": (MASCOT, "Wow, so cute!", "2>9>3 4>5 9>8>1"),
    "praise4": (MASCOT, "Looking good!", "6>7 5>3 5>9>1"),
    "init_happy1": (MASCOT, "Very nice!", "5>7 6>4 6>9>1"),
    "init_happy2": (MASCOT, "Wonderful!", "5>10 6>4 2>0"),
    "girlHappy1": (GIRL, "Thank you, doctor!", "6>9 6>4 5>6 2>1"),
    "girlHappy2": (GIRL, "Yay! You're the best!", "3>9>5 4>5 4 7>9>1"),
    "boyHappy1": (BOY, "Thank you so much!", "5>8 6>4 6>8 7>1"),
    "boyHappy2": (BOY, "Wow! Good job!", "2>9>4 5>6 6>9>1"),
}
CLOCK_WORDS = {"now": "now", "am": "ayem", "pm": "peeyem"} | {str(n): str(n) for n in [*range(21), 30, 40, 50]}


def line(speaker, text, melody=None):
    return room(say(speaker, text, melody), 0.07, 0.3)


for name, script in LINES.items():
    add(name, VOICE, line, *script)

for word, spelling in CLOCK_WORDS.items():
    add(f"en_sd_{word}", WORD, line, CLOCK, spelling)


@clip(VOICE)
def init_dressUpFin():
    return mix((0, 0.45 * flourish()), (1.05, line(MASCOT, "I'm ready!", "3>4 7>10 4>1")))
