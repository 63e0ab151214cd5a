"""The woodland around the garden: a breeze in the leaves, and birds near and far."""

import math
import random

from .clip import AMBIENCE_LEVEL, bed, fold
from .synth import echo, mix, noise, shape, tone

LOOP_SECONDS = 40
CROSS_FADE = 4

# A song is a row of (seconds, pause after it, pitch curve in Hz).
WARBLER = ((0.09, 0.05, (2500, 3300)), (0.09, 0.05, (2600, 3400)), (0.2, 0, (3500, 2700, 2300, 2900)))
TRILLER = ((0.04, 0.03, (3500, 2800)),) * 8
WHISTLER = ((0.28, 0.08, (2350, 2450, 2400)), (0.16, 0.05, (1950, 1900)), (0.16, 0, (1950, 1880)))
DOVE = ((0.22, 0.1, (480, 560, 540)), (0.45, 0.2, (580, 600, 500)), (0.28, 0, (500, 470)))
SONGS = (WARBLER, WHISTLER, TRILLER, WARBLER, DOVE)
SONGS_PER_LOOP = 14


def _breeze(seed):
    dice, seconds = random.Random(seed), LOOP_SECONDS + CROSS_FADE
    gusts = [dice.uniform(0.4, 1) for _ in range(12)]
    wind = noise(seconds, [250 + 300 * gust for gust in gusts], width=1.2, seed=seed)
    leaves = shape(noise(seconds, (2600,), width=1, seed=seed + 1), [gust ** 3 for gust in gusts])
    # The two ends overlap in the loop, so they fade with equal power.
    ends = [math.sqrt(min(1, step / 10 / CROSS_FADE, (seconds - step / 10) / CROSS_FADE)) for step in range(seconds * 10 + 1)]
    return shape(mix((0, 1, shape(wind, gusts)), (0, 0.2, leaves)), ends)


def _sing(song, transpose):
    time, layers = 0, []
    for seconds, pause, pitches in song:
        note = tone(seconds, [frequency * transpose for frequency in pitches], vibrato=0.01, vibrato_rate=35)
        layers.append((time, 1, shape(note, (0, 1, 0.8, 0))))
        time += seconds + pause
    return echo(mix(*layers), 0.3)


def forest():
    dice = random.Random(5)
    left, right = [(0, 1, _breeze(10))], [(0, 1, _breeze(20))]
    for order in range(SONGS_PER_LOOP):
        start = (order + dice.random() * 0.7) * LOOP_SECONDS / SONGS_PER_LOOP
        song = _sing(SONGS[order % len(SONGS)], dice.uniform(0.9, 1.1))
        nearness, side = dice.uniform(0.25, 0.7), dice.uniform(0.15, 0.85)
        left.append((start, nearness * (1 - side), song))
        right.append((start, nearness * side, song))
    return bed([fold(mix(*layers), LOOP_SECONDS) for layers in (left, right)], AMBIENCE_LEVEL)


RECIPES = {"Embient_foreset": forest}
