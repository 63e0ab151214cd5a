"""Finished clips: trimming, looping, levels and encoding."""

import subprocess
from array import array
from dataclasses import dataclass

from .synth import RATE, frames

# Effects are levelled by their loudest moment, music and ambience by their average. All in dBFS.
EFFECT_LEVEL = -15
MUSIC_LEVEL = -25
AMBIENCE_LEVEL = -35
PEAK_LIMIT = -3

MOMENT = 0.1
AUDIBLE_BELOW_PEAK = -46


@dataclass
class Clip:
    """One list of samples (-1 to 1) per channel."""

    channels: list

    @property
    def duration(self):
        return len(self.channels[0]) / RATE


def effect(samples, gain=0):
    """A mono one-shot without silence at either end, `gain` dB from the usual level."""
    floor = _peak(samples) * _ratio(AUDIBLE_BELOW_PEAK)
    audible = [index for index, sample in enumerate(samples) if abs(sample) > floor]
    trimmed = fade(samples[audible[0]:audible[-1] + 1], 0.001, 0.01)
    return _levelled([trimmed], _loudest_moment(trimmed), EFFECT_LEVEL + gain)


def looping_effect(samples, seconds, gain=0):
    """A mono loop of exactly that length."""
    loop = fold(samples, seconds)
    return _levelled([loop], _loudest_moment(loop), EFFECT_LEVEL + gain)


def bed(channels, level):
    """Music or ambience at that average level."""
    return _levelled(channels, max(_rms(channel) for channel in channels), level)


def fold(samples, seconds):
    """Lays whatever rings on past the end over the start, so that the loop has no seam."""
    loop = [0.0] * frames(seconds)
    for index, sample in enumerate(samples):
        loop[index % len(loop)] += sample
    return loop


def fade(samples, fade_in, fade_out):
    rise, fall, last = frames(fade_in), frames(fade_out), len(samples) - 1
    return [sample * min(1, index / rise, (last - index) / fall) for index, sample in enumerate(samples)]


def write_ogg(clip, path):
    pcm = array("h", (round(sample * 32767) for frame in zip(*clip.channels) for sample in frame))
    path.parent.mkdir(exist_ok=True)
    raw_format = ["--raw", f"--raw-chan={len(clip.channels)}", f"--raw-rate={RATE}"]
    # A fixed serial number makes the same samples give the same file.
    command = ["oggenc", "--quiet", "--quality=3", "--serial=1", *raw_format, "-o", path, "-"]
    subprocess.run(command, input=pcm.tobytes(), check=True)


def _levelled(channels, measured, level):
    gain = min(_ratio(level) / measured, _ratio(PEAK_LIMIT) / max(map(_peak, channels)))
    return Clip([[sample * gain for sample in channel] for channel in channels])


def _loudest_moment(samples):
    size = frames(MOMENT)
    return max(_rms(samples[start:start + size]) for start in range(0, max(1, len(samples) - size), size // 4))


def _rms(samples):
    return (sum(sample * sample for sample in samples) / len(samples)) ** 0.5


def _peak(samples):
    return max(map(abs, samples))


def _ratio(decibels):
    return 10 ** (decibels / 20)
