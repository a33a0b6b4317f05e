"""Renders every clip, or those whose names start with one of the arguments, then measures all that there are."""

import importlib
import multiprocessing
import sys

from .clips import CLIPS, FOLDER


def render(name):
    CLIPS[name].render()


def inspect(name):
    return CLIPS[name].inspect()


for recipes in sorted((FOLDER.parent / "recipes").glob("*.py")):
    importlib.import_module(f"recipes.{recipes.stem}")

with multiprocessing.get_context("fork").Pool(3) as pool:
    pool.map(render, [name for name in CLIPS if name.startswith(tuple(sys.argv[1:]) or "")], chunksize=1)
    reports = pool.map(inspect, CLIPS)

files = set(FOLDER.rglob("*.ogg"))
faults = [fault for _, found in reports for fault in found]
faults += [f"{file.name} has no recipe" for file in files - {clip.path for clip in CLIPS.values()}]
print(*(figures for figures, _ in reports), *faults, sep="\n")
print(f"{len(files)} clips, {sum(file.stat().st_size for file in files) / 1e6:.1f} MB, {len(faults)} faults")
sys.exit(bool(faults))
