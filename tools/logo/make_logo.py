#!/usr/bin/env python3
"""Remakes assets/video/logo.webp: a trail of prints leads to a paw that pops into place and shows its heart.

Needs rsvg-convert (librsvg2-bin) and img2webp (webp).
"""
import math
import pathlib
import subprocess
import tempfile

OUTPUT = pathlib.Path(__file__).resolve().parents[2] / "assets/video/logo.webp"
WIDTH, HEIGHT = 1080, 800
FRAMES, FRAME_MS = 60, 33

# The start-up scene shows the same colour around the video.
PAPER = "#FFFBF2"
INK = "#5B3A3A"

PAD = "M0-52C62-52 128 30 122 84C116 142 46 118 0 118C-46 118-116 142-122 84C-128 30-62-52 0-52Z"
HEART = "M0 42C-20 28-46 10-46-14C-46-42-12-48 0-22C12-48 46-42 46-14C46 10 20 28 0 42Z"
SPARKLE = "M0-30Q5-5 30 0Q5 5 0 30Q-5 5-30 0Q-5-5 0-30Z"

# x, y, tilt, fill, shade
TOES = [
    (-148, -48, -26, "#FFD25E", "#F5B53F"),
    (-58, -132, -9, "#7BD88F", "#58C074"),
    (58, -132, 9, "#6CC4F2", "#45A6DE"),
    (148, -48, 26, "#BEA4F6", "#9F82E4"),
]


def progress(time, start, length):
    return min(1, max(0, (time - start) / length))


def pop(time, start, length=0.32):
    """Rises from 0 to 1 with a little overshoot."""
    rest = progress(time, start, length) - 1
    return 1 + 3.2 * rest**3 + 2.2 * rest**2


def placed(drawing, x=0, y=0, scale=1, angle=0, opacity=1):
    if scale < 0.01 or opacity <= 0:
        return ""
    return f'<g transform="translate({x} {y}) rotate({angle}) scale({scale})" opacity="{opacity}">{drawing}</g>'


def shaded(outline, fill, shade):
    return (f'<path d="{outline}" fill="{shade}"/>'
            f'<path d="{outline}" fill="{fill}" transform="translate(-4 -6) scale(.9)"/>'
            f'<path d="{outline}" fill="none" stroke="{INK}" stroke-width="10" stroke-linejoin="round"/>')


def oval(rx, ry):
    return f"M{-rx} 0a{rx} {ry} 0 1 0 {2 * rx} 0a{rx} {ry} 0 1 0 {-2 * rx} 0Z"


def trail(time):
    toes = "".join(placed(f'<path d="{oval(44, 56)}"/>', x, y, angle=tilt) for x, y, tilt, _, _ in TOES)
    footprint = f'<g fill="#FFC2CE"><path d="{PAD}"/>{toes}</g>'
    steps = [(-470, 300), (-350, 290), (-320, 170), (-200, 160)]
    return "".join(
        placed(footprint, x, y, 0.22 * pop(time, i * 0.07, 0.16), 52, 1 - progress(time, 0.45 + i * 0.07, 0.25))
        for i, (x, y) in enumerate(steps))


def badge(time):
    scallops = "".join(placed('<circle cy="-268" r="46" fill="#A2E2D8"/>', angle=i * 18) for i in range(20))
    face = '<circle r="276" fill="#A2E2D8"/><circle r="256" fill="#FFFFFF"/>'
    return placed(scallops + face, scale=pop(time, 0.25, 0.4), angle=time * 14)


def paw(time):
    beat = 1 + 0.18 * math.sin(2 * math.pi * progress(time, 1.3, 0.5)) ** 2
    heart = placed(f'<path d="{HEART}" fill="#FFFFFF"/>', y=44, scale=1.1 * beat * pop(time, 0.98))
    pad = placed(shaded(PAD, "#FF8FA5", "#F2667A") + heart, y=20, scale=pop(time, 0.36))
    toes = "".join(
        placed(shaded(oval(44, 56), fill, shade), x, y + 20, pop(time, 0.54 + i * 0.1), tilt)
        for i, (x, y, tilt, fill, shade) in enumerate(TOES))
    return pad + toes


def sparkles(time):
    distance = 320 + 50 * (1 - (1 - progress(time, 1.0, 0.7)) ** 3)
    size = pop(time, 1.0) * (1 - progress(time, 1.65, 0.3))
    return "".join(
        placed(placed(f'<path d="{SPARKLE}" fill="{TOES[i % 4][3]}"/>', y=-distance, scale=size * (0.6 if i % 2 else 1)),
               angle=15 + i * 30)
        for i in range(12))


def frame(time):
    left, top = -WIDTH // 2, -HEIGHT // 2
    return (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="{left} {top} {WIDTH} {HEIGHT}">'
            f"{trail(time)}{badge(time)}{paw(time)}{sparkles(time)}</svg>")


def main():
    with tempfile.TemporaryDirectory() as folder:
        files = [f"{folder}/{index:03}.png" for index in range(FRAMES)]
        for index, file in enumerate(files):
            drawing = frame(index * FRAME_MS / 1000).encode()
            subprocess.run(["rsvg-convert", "-b", PAPER, "-o", file], input=drawing, check=True)
        subprocess.run(["img2webp", "-loop", "1", "-lossless", "-d", str(FRAME_MS), *files, "-o", OUTPUT], check=True)


if __name__ == "__main__":
    main()
