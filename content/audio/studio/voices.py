"""The animals' voices: wordless syllables, sung through two moving vowel formants."""

import math
from dataclasses import dataclass
from functools import partial

from .clip import effect, looping_effect
from .synth import RATE, along, echo, frames, mix

# First and second formant in Hz. "m" is a closed mouth.
VOWELS = {"a": (850, 1350), "e": (560, 1950), "i": (340, 2400), "o": (520, 920), "u": (350, 800), "m": (260, 1100)}
HIGHEST_OVERTONE = 5000
BLOCK = 64
VOICE_GAIN = -2
SOB_GAIN = -7
SOB_PAUSE = 0.8


@dataclass(frozen=True)
class Voice:
    pitch: float
    mouth: float  # Scales the formants: a small animal has high ones.
    pace: float  # Scales every length.
    range: float  # Scales every interval.
    vibrato: float  # In semitones.
    purr: float  # Depth of a fast flutter in loudness.
    vowels: tuple  # What it says on plain syllables and on stressed ones.


VOICES = {
    "cute": Voice(700, 1.5, 0.8, 0.9, 0.1, 0, ("mi", "iu")),
    "heavy": Voice(155, 0.9, 1.25, 0.8, 0.1, 0.45, ("mo", "uoo")),
    "girly": Voice(520, 1.3, 1.1, 1.0, 0.7, 0, ("me", "iae")),
    "cheerful": Voice(370, 1.2, 0.85, 1.3, 0.2, 0.15, ("ua", "iaa")),
    "relaxed": Voice(250, 1.05, 1.55, 0.6, 0.3, 0, ("mu", "muam")),
}

# Two takes a mood. A syllable is (seconds, pause after it, pitch curve in semitones); the last one is stressed.
MOODS = {
    "Happy": (
        ((0.09, 0.03, (0, 3)), (0.09, 0.03, (3, 6)), (0.22, 0, (5, 10, 9, 7))),
        ((0.13, 0.04, (2, 7, 5)), (0.08, 0.03, (5, 3)), (0.08, 0.03, (5, 3)), (0.17, 0, (4, 9, 10))),
    ),
    "Question": (
        ((0.3, 0, (0, -2, 0, 8)),),
        ((0.1, 0.04, (1, -1)), (0.22, 0, (-1, 1, 9))),
    ),
    "Reply": (
        ((0.19, 0, (1, 5, 2)),),
        ((0.08, 0.03, (4, 5)), (0.14, 0, (0, 2, 1))),
    ),
    "Sad": (
        ((0.14, 0.1, (2, 0)), (0.14, 0.12, (2, 0)), (0.65, 0, (3, 2, -1, -5))),
        ((0.5, 0.18, (1, 4, 1, -2)), (0.11, 0.08, (0, -2)), (0.45, 0, (0, -2, -6))),
    ),
    "Ouch": (
        ((0.2, 0, (6, 12, 5, -3)),),
        ((0.06, 0.02, (8, 12)), (0.19, 0, (11, 4, -2))),
    ),
}


def syllable(voice, seconds, semitones, vowels, tremble=0):
    count, phase, samples = frames(seconds), 0, []
    for start in range(0, count, BLOCK):
        progress = start / count
        vibrato = (voice.vibrato + tremble) * math.sin(math.tau * 8 * start / RATE)
        frequency = voice.pitch * 2 ** ((along(semitones, progress) * voice.range + vibrato) / 12)
        formants = [voice.mouth * along([VOWELS[vowel][which] for vowel in vowels], progress) for which in (0, 1)]
        overtones = _overtones(frequency, formants)
        for index in range(start, min(start + BLOCK, count)):
            phase += math.tau * frequency / RATE
            opening = min(1, index / frames(0.015), (count - index) / (0.4 * count))
            purr = 1 - voice.purr * math.sin(math.pi * 32 * index / RATE) ** 2
            wave = sum(strength * math.sin(phase * number) for number, strength in overtones)
            samples.append(wave * purr * math.sin(opening * math.pi / 2) ** 2)
    return samples


def _overtones(frequency, formants):
    first, second = formants
    strengths = []
    for number in range(1, int(HIGHEST_OVERTONE / frequency) + 1):
        at = number * frequency
        resonance = 0.25 / number + 1 / (1 + ((at - first) / 200) ** 2) + 0.6 / (1 + ((at - second) / 280) ** 2)
        strengths.append(resonance / number ** 0.6 * min(1, (HIGHEST_OVERTONE - at) / 1500))
    total = math.hypot(*strengths)
    return [(number, strength / total) for number, strength in enumerate(strengths, 1)]


def _utter(voice, mood, syllables):
    time, layers = 0, []
    for index, (seconds, pause, semitones) in enumerate(syllables):
        stressed = index == len(syllables) - 1
        vowels = "iau" if mood == "Ouch" and stressed else voice.vowels[stressed]
        sound = syllable(voice, seconds * voice.pace, semitones, vowels, tremble=0.6 if mood == "Sad" else 0)
        layers.append((time, 1 if stressed else 0.8, sound))
        time += (seconds + pause) * voice.pace
    phrase = echo(mix(*layers), 0.07)
    return looping_effect(phrase, time + SOB_PAUSE, SOB_GAIN) if mood == "Sad" else effect(phrase, VOICE_GAIN)


RECIPES = {
    f"animal_{name}_{mood}_{take}": partial(_utter, voice, mood, syllables)
    for name, voice in VOICES.items()
    for mood, takes in MOODS.items()
    for take, syllables in enumerate(takes, 1)
}
