"""Remakes the clips in content/sounds from the text sources beside this file."""
import argparse
import sys
from concurrent.futures import ThreadPoolExecutor
from fnmatch import fnmatch
from functools import partial

import clarity
import music
import voices
from audio import SOURCES, save
from effects import EFFECTS, surf, synthesised

CLIPS = SOURCES.parent.parent / "content" / "sounds"
VOICE = {"lufs": -18, "quality": 2}
EFFECT = {"lufs": -20, "quality": 4}
MUSIC = {"lufs": -23, "quality": 3}
AMBIENCE = {"lufs": -32, "quality": 1}


def recipes():
    """Each clip's path without its extension, what makes its sound, and how it is saved."""
    yield "NonLanguage/Loopsong", partial(music.loop, "theme"), MUSIC
    yield "NonLanguage/surf", synthesised(surf), AMBIENCE
    for name, recipe in EFFECTS.items():
        yield f"NonLanguage/{name}", recipe, EFFECT
    for line in voices.script():
        yield f"MultiLanguage/{line.language}/{line.key}", partial(voices.perform, line), VOICE


def make(path, recipe, settings):
    save(recipe(), CLIPS / f"{path}.ogg", **settings)


def main():
    parser = argparse.ArgumentParser(prog="./dev sounds", add_help=False)
    parser.add_argument("only", nargs="?", default="*")
    parser.add_argument("--clarity", action="store_true")
    options = parser.parse_args()
    with ThreadPoolExecutor(max_workers=4) as workers:
        if options.clarity:
            sys.exit(0 if clarity.report(workers) else "The English is not clear enough.")
        jobs = [workers.submit(make, *clip) for clip in recipes() if fnmatch(f"/{clip[0]}", f"*/{options.only}")]
        if not jobs:
            parser.error(f"no clip matches {options.only}")
        for job in jobs:
            job.result()
    print(f"Made {len(jobs)} clips.")


if __name__ == "__main__":
    main()
