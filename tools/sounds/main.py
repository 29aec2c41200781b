"""The command line: `make [NAME...]` writes the clips and their table, `check` measures what was written."""
import argparse
import json
import sys
from concurrent.futures import ProcessPoolExecutor

import animals, foley, jingles, loops, music, voices  # Importing a module enters its recipes in the catalogue.
import catalogue
import check
import dsp
import files
import mastering


def make_clip(name):
    clip = catalogue.CLIPS[name]
    dsp.reseed(name)
    files.write_ogg(clip.path, mastering.master(clip.recipe(), clip.kind), clip.kind.quality)


def make(names):
    with ProcessPoolExecutor() as pool:
        list(pool.map(make_clip, names or catalogue.CLIPS))
    catalogue.TABLE.write_text(json.dumps(catalogue.table(), indent=2) + "\n")


def main():
    parser = argparse.ArgumentParser(prog="run", description=__doc__)
    parser.add_argument("verb", nargs="?", choices=["make", "check"], default="make")
    parser.add_argument("names", nargs="*", metavar="NAME", help="the clips to make; all of them by default")
    arguments = parser.parse_args()
    if unknown := set(arguments.names) - set(catalogue.CLIPS):
        parser.error(f"no recipe for {', '.join(sorted(unknown))}")
    if arguments.verb == "make":
        make(arguments.names)
    return check.report(verbose=arguments.verb == "check")


if __name__ == "__main__":
    sys.exit(main())
