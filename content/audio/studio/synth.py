"""Small synthesis blocks. A sound is a list of samples; a curve is a few values spread evenly over its length."""

import math
import random

RATE = 44100

# Overtones as (multiple of the pitch, strength).
PURE = ((1, 1),)
ROUND = ((1, 1), (2, 0.25), (3, 0.08))
WOOD = ((1, 1), (2.76, 0.3), (5.4, 0.08))
GLASS = ((1, 1), (2, 0.2), (4.07, 0.07))
REED = tuple((number, number ** -1.3) for number in range(1, 13))


def frames(seconds):
    return round(seconds * RATE)


def pitch(note):
    """The frequency of a note such as "C5"."""
    semitone = "C.D.EF.G.A.B".index(note[0]) + 12 * int(note[1])
    return 440 * 2 ** ((semitone - 57) / 12)


def along(curve, progress):
    position = progress * (len(curve) - 1)
    index = int(position)
    if index >= len(curve) - 1:
        return curve[-1]
    return curve[index] + (curve[index + 1] - curve[index]) * (position - index)


def tone(seconds, pitches, overtones=PURE, vibrato=0, vibrato_rate=6):
    count, phase, samples = frames(seconds), 0, []
    for index in range(count):
        wobble = 1 + vibrato * math.sin(math.tau * vibrato_rate * index / RATE)
        phase += math.tau * along(pitches, index / count) * wobble / RATE
        samples.append(sum(strength * math.sin(phase * multiple) for multiple, strength in overtones))
    return samples


def noise(seconds, centres, width=0.7, seed=0):
    """Noise in a band that follows the curve `centres` (up to 5 kHz), with a peak of 1."""
    source, count = random.Random(seed), frames(seconds)
    low, band, softened, samples = 0, 0, 0, []
    for index in range(count):
        step = 2 * math.sin(math.pi * along(centres, index / count) / RATE)
        low += step * band
        band += step * (source.uniform(-1, 1) - low - width * band)
        softened += 0.45 * (band - softened)
        samples.append(softened)
    peak = max(map(abs, samples))
    return [sample / peak for sample in samples]


def shape(samples, curve):
    return [sample * along(curve, index / len(samples)) for index, sample in enumerate(samples)]


def struck(samples, attack=0.003):
    """A quick rise, then a decay that dies out exactly at the end."""
    count, rise = len(samples), frames(attack)
    return [sample * min(1, index / rise) * (1 - index / count) ** 3 for index, sample in enumerate(samples)]


def mix(*layers):
    """Adds layers given as (start in seconds, gain, samples)."""
    result = [0.0] * max(frames(start) + len(samples) for start, _, samples in layers)
    for start, gain, samples in layers:
        for index, sample in enumerate(samples, frames(start)):
            result[index] += gain * sample
    return result


def echo(samples, amount=0.2):
    """A few early reflections, to take the dryness off."""
    delays = (0.043, 0.079, 0.127, 0.191)
    return mix((0, 1, samples), *((delay, amount * 0.6 ** order, samples) for order, delay in enumerate(delays)))
