"""Runs the outside programs and moves samples in and out of their files."""
import subprocess

import numpy as np

from dsp import RATE


def run(*command, stdin=None):
    result = subprocess.run([str(word) for word in command], input=stdin, capture_output=True)
    if result.returncode:
        raise RuntimeError(f"{command[0]} failed: {result.stderr.decode()}")
    return result.stdout


def read(path):
    """A mono file as a row of samples, a stereo file as two rows."""
    channels = int(run("soxi", "-c", path))
    samples = np.frombuffer(run("sox", path, "-t", "f32", "-r", RATE, "-"), "<f4")
    return samples.reshape(-1, channels).T.squeeze().astype(float)


def write_ogg(path, sound, quality):
    rows = np.atleast_2d(sound)
    path.parent.mkdir(parents=True, exist_ok=True)
    # A fixed stream serial keeps an unchanged clip's bytes unchanged.
    run("oggenc", "--quiet", "--raw", "--raw-chan", len(rows), "--raw-rate", RATE, "--quality", quality,
        "--serial", 1, "--output", path, "-", stdin=np.round(rows.T * 32767).astype("<i2").tobytes())
