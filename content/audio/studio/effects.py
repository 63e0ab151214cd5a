"""Synthesised effects. The tuneful ones are in source/jingles.abc."""

import random
from dataclasses import replace

from .clip import effect, looping_effect
from .synth import GLASS, REED, ROUND, WOOD, echo, mix, noise, pitch, shape, struck, tone
from .voices import VOICES, syllable

SWELL = (0, 0.8, 1, 0.6, 0.2, 0)
PENTATONIC = ("C6", "D6", "E6", "G6", "A6", "C7")


def bubble(low, high, seconds=0.09):
    return struck(tone(seconds, (low, high, high), ROUND))


def knock(frequency, seconds=0.07):
    return struck(tone(seconds, (frequency, frequency * 0.94), WOOD), attack=0.001)


def tick(centre, seconds=0.03, seed=0):
    return struck(noise(seconds, (centre,), seed=seed), attack=0.001)


def thud(seconds=0.18):
    return struck(tone(seconds, (260, 120, 85, 70), ROUND))


def whoosh(seconds, *centres):
    return shape(noise(seconds, centres, width=0.5), SWELL)


def chimes(notes, gap, ring=0.35):
    bells = (struck(tone(ring, (pitch(note),), GLASS)) for note in notes.split())
    return echo(mix(*((order * gap, 1, bell) for order, bell in enumerate(bells))))


def buzz(seconds, pitches, flutter=11):
    return tone(seconds, pitches, REED, vibrato=0.035, vibrato_rate=flutter)


def bee(*pitches):
    return effect(shape(buzz(0.8, pitches), SWELL), -6)


def swarm():
    hums = (shape(buzz(3.5, (base, base * 1.15, base, base * 1.1), base / 21), SWELL) for base in (170, 203, 228, 262))
    return effect(mix(*((order * 0.12, 1, hum) for order, hum in enumerate(hums))), -3)


def rolling_hive():
    bounces = (0, 0.42, 0.76, 1.03, 1.24, 1.41, 1.54, 1.64, 1.71)
    knocks = [(time, 1 - time * 0.4, knock(210 + order % 2 * 45, 0.16)) for order, time in enumerate(bounces)]
    return effect(mix((0, 1, thud()), (0, 0.4, whoosh(1.9, 320, 240, 160)), *knocks))


def applause(seconds, claps):
    dice = random.Random(1)
    times = sorted(dice.triangular(0, seconds, seconds / 6) for _ in range(claps))
    hands = (tick(dice.uniform(900, 2200), 0.04, seed) for seed in range(claps))
    return mix(*((time, dice.uniform(0.4, 1) * (1 - 0.7 * time / seconds), hand) for time, hand in zip(times, hands)))


def crowd(count, spread, semitones, vowels):
    dice, calls = random.Random(2), []
    for voice in (list(VOICES.values()) * count)[:count]:
        caller = replace(voice, pitch=voice.pitch * dice.uniform(0.8, 1.15))
        start = spread * dice.random() ** 2
        calls.append((start, 1 - 0.6 * start / spread, syllable(caller, dice.uniform(0.45, 0.9), semitones, vowels)))
    return mix(*calls)


def cheer():
    layers = (0, 0.16, crowd(28, 1.5, (0, 5, 6, 5, 1), "ueaai")), (0, 0.9, applause(2.8, 190))
    return effect(echo(mix(*layers, (0, 0.4, whoosh(2.6, 800, 1100, 800))), 0.35), -3)


def bravo():
    hoots = [(order * 0.13, 0.5, syllable(VOICES["cheerful"], 0.1, (7 - order, 9 - order), "ua")) for order in range(4)]
    return effect(echo(mix(*hoots, (0, 0.4, chimes("E6 G6 C7", 0.06)), (0.1, 0.7, applause(0.9, 22)))))


def giggle():
    notes = (syllable(VOICES["girly"], 0.085, (rise, rise + 3, rise + 1), "ie") for rise in (5, 8, 6, 9))
    return effect(echo(mix(*((order * 0.1, 1, note) for order, note in enumerate(notes))), 0.08), -3)


def grumble():
    judge = VOICES["heavy"]
    return effect(mix((0, 1, syllable(judge, 0.14, (2, 0), "mu")), (0.19, 1, syllable(judge, 0.38, (1, -2, -7), "uom"))), -2)


def snore():
    breath_in = syllable(replace(VOICES["heavy"], purr=0.95), 0.55, (-9, -6, -3), "oom")
    breath_out = shape(tone(0.5, (1050, 900, 620), vibrato=0.02), SWELL)
    return effect(mix((0, 1, breath_in), (0.62, 0.35, breath_out), (0.6, 0.2, whoosh(0.5, 1300, 700))), -6)


def shimmer():
    dice, seconds = random.Random(3), 4
    glints = [(step / 6, dice.uniform(0.3, 0.8), chimes(dice.choice(PENTATONIC), 0, 0.7)) for step in range(seconds * 6)]
    glow = [(order, 0.6, shape(tone(4, (pitch(note),), ROUND), (0, 1, 0))) for order, note in enumerate(("C4", "G4", "E4", "D5"))]
    return looping_effect(mix(*glints, *glow), seconds, 2)


def shutter():
    opening = mix((0, 1, tick(3000)), (0, 0.4, knock(900, 0.03)))
    closing = mix((0, 1, tick(2000, 0.07)), (0, 0.5, knock(520, 0.05)))
    return effect(mix((0, 1, opening), (0.02, 0.12, whoosh(0.07, 2500)), (0.09, 1, closing)))


def munch():
    bites = (mix((0, 1, tick(1500, 0.08, seed)), (0, 0.5, bubble(240, 170))) for seed in range(3))
    return effect(mix(*((order * 0.19, 1 - order * 0.15, bite) for order, bite in enumerate(bites))), -5)


def simmer():
    dice = random.Random(4)
    lows = [dice.uniform(260, 620) for _ in range(13)]
    times = [order * 0.07 + dice.random() * 0.04 for order in range(len(lows))]
    bubbles = [(time, dice.uniform(0.4, 1), bubble(low, low * 1.8)) for time, low in zip(times, lows)]
    return effect(mix(*bubbles, (0, 0.12, whoosh(1.1, 3000))), -4)


def drum_roll():
    strokes = (mix((0, 1, tick(1800, 0.1, seed)), (0, 0.4, knock(190))) for seed in range(34))
    return effect(echo(mix(*((order * 0.045, 0.35 + order / 50, stroke) for order, stroke in enumerate(strokes)))), -3)


RECIPES = {
    "fx_UI_btn": lambda: effect(mix((0, 1, bubble(480, 760)), (0, 0.3, knock(1100, 0.03))), -4),
    "fx_UI_btn_002": lambda: effect(echo(mix((0, 0.8, bubble(390, 523)), (0.06, 1, bubble(590, 784, 0.14))), 0.1), -4),
    "fx_UI_btn_006": lambda: effect(mix((0, 1, knock(660)), (0.035, 0.7, bubble(560, 440))), -5),
    "fx_UI_tab": lambda: effect(knock(880, 0.05), -7),
    "fx_UI_denied": lambda: effect(mix((0, 1, knock(294, 0.12)), (0.12, 1, knock(247, 0.2))), -3),
    "fx_typing": lambda: effect(bubble(560, 620, 0.04), -11),
    "fx_tick": lambda: effect(knock(1250, 0.035), -9),
    "fx_pageTurn": lambda: effect(mix((0, 0.7, whoosh(0.2, 1200, 3200)), (0.16, 0.8, tick(1300, 0.07))), -9),
    "fx_whoosh": lambda: effect(whoosh(0.4, 400, 1500, 700), -7),
    "fx_pop": lambda: effect(bubble(300, 1000, 0.1), -3),
    "fx_place": lambda: effect(mix((0, 1, thud()), (0, 0.6, knock(330)), (0.01, 0.25, tick(1400, 0.14))), -2),
    "fx_stamp": lambda: effect(mix((0, 1, thud(0.14)), (0, 0.9, tick(900, 0.06)), (0.1, 0.25, chimes("G6", 0))), -1),
    "fx_coin": lambda: effect(mix((0, 0.5, tick(3800)), (0, 1, chimes("G6 E6 C7", 0.045, 0.22))), -5),
    "fx_gem": lambda: effect(chimes("A6 E6 B6 E7", 0.055, 0.45), -6),
    "fx_harvest": lambda: effect(mix((0, 1, bubble(330, 880, 0.11)), (0.06, 0.35, chimes("E6", 0, 0.2))), -4),
    "fx_moveToInvent": lambda: effect(mix((0, 0.5, whoosh(0.2, 700, 2400)), (0.13, 1, bubble(880, 520, 0.12))), -5),
    "fx_heartUp": lambda: effect(mix((0, 0.8, bubble(440, 660)), (0.04, 0.7, chimes("G5 C6 E6", 0.06))), -4),
    "fx_pet": lambda: effect(mix((0, 0.3, whoosh(0.2, 900, 1500)), (0, 1, shape(tone(0.2, (620, 700, 930), ROUND), SWELL))), -9),
    "fx_eat": munch,
    "fx_cook": simmer,
    "fx_photo": shutter,
    "fx_animalJump": lambda: effect(struck(tone(0.26, (230, 470, 640, 720), ROUND, 0.06, 26), 0.008), -3),
    "fx_animal_happy2": giggle,
    "fx_reward_flash": lambda: effect(mix((0, 1.2, whoosh(0.3, 900, 4000)), (0, 1, chimes("C5 G5 C6 E6 G6 C7", 0.035, 0.7)))),
    "fx_reward_embience": shimmer,
    "fx_gallery": cheer,
    "fx_gallery_sigh": lambda: effect(echo(crowd(15, 0.3, (2, 1, -2, -6), "aaoo"), 0.3), -5),
    "fx_drumRoll": drum_roll,
    "fx_hit": lambda: effect(mix((0, 1, knock(520)), (0, 0.8, chimes("G5 C6", 0.05, 0.2))), -2),
    "fx_perfect": lambda: effect(mix((0, 1, knock(660)), (0, 0.8, chimes("C6 E6 G6 C7", 0.045, 0.4))), -1),
    "fx_miss": lambda: effect(struck(tone(0.38, (330, 290, 190, 150), ROUND, 0.04, 14), 0.01), -3),
    "fx_beeHouseRolling": rolling_hive,
    "fx_beeBuzzingEmbience": swarm,
    "fx_bee_1": lambda: bee(210, 260, 235),
    "fx_bee_2": lambda: bee(290, 250, 300, 240),
    "fx_bee_3": lambda: bee(185, 205, 280),
    "fx_gagContest_smash": lambda: effect(mix((0, 1, thud()), (0, 0.9, tick(1500, 0.06)), (0.01, 0.7, bubble(1100, 520, 0.16)))),
    "fx_gagContest_bravo": bravo,
    "fx_gagContest_angry": grumble,
    "fx_gagContest_sleep": snore,
    "fx_loveContest_question": lambda: effect(mix((0, 1, bubble(440, 587, 0.14)), (0.11, 1, echo(bubble(660, 1175, 0.26))))),
    "fx_loveContest_answer": lambda: effect(mix((0, 0.8, knock(587)), (0, 1, chimes("A5 D6", 0.06, 0.28))), -2),
}
