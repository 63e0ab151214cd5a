#!/usr/bin/env python3
"""Renders the game's sounds to Ogg files. See README.md."""

import argparse
from concurrent.futures import ProcessPoolExecutor
from fnmatch import fnmatchcase
from pathlib import Path

from studio import ambience, effects, scores, voices
from studio.clip import write_ogg

ROOT = Path(__file__).resolve().parent
WORKERS = 3


def catalogue():
    """Maps "folder/name" to the function that makes that clip."""
    folders = {
        "music": scores.music(ROOT / "source" / "music"),
        "fx": effects.RECIPES | scores.jingles(ROOT / "source" / "jingles.abc"),
        "voices": voices.RECIPES,
        "ambience": ambience.RECIPES,
    }
    return {f"{folder}/{name}": make for folder, recipes in folders.items() for name, make in recipes.items()}


def render(key):
    clip = catalogue()[key]()
    write_ogg(clip, ROOT / f"{key}.ogg")
    return f"{key}: {clip.duration:.2f} s"


def matches(key, pattern):
    return fnmatchcase(key, pattern) or fnmatchcase(key.split("/")[1], pattern)


def main():
    parser = argparse.ArgumentParser(description=__doc__)
    parser.add_argument("names", nargs="*", default=["*"], help='names or patterns, such as fx_pet or "voices/*"')
    patterns = parser.parse_args().names

    known = catalogue()
    for pattern in patterns:
        if not any(matches(key, pattern) for key in known):
            parser.error(f"no sound is called {pattern}")

    chosen = [key for key in known if any(matches(key, pattern) for pattern in patterns)]
    with ProcessPoolExecutor(WORKERS) as pool:
        for line in pool.map(render, chosen):
            print(line)


if __name__ == "__main__":
    main()
