"""Plays ABC scores on General MIDI instruments. A tune's title (T:) is the name of its sound."""

import os
import re
import subprocess
import tempfile
from array import array
from functools import partial
from pathlib import Path

from .clip import MUSIC_LEVEL, bed, effect, fade, fold
from .synth import RATE, frames

SOUND_FONT = os.environ.get("SOUND_FONT", "/usr/share/sounds/sf2/FluidR3_GM.sf2")
ROOM = {"room-size": 0.55, "damp": 0.45, "width": 0.8, "level": 0.7}
TONE_CONTROLS = ["highpass", "40", "treble", "-3", "6000"]
LONGEST_JINGLE_TAIL = 1.0


def music(folder):
    return {title: partial(_track, tune) for path in sorted(folder.glob("*.abc")) for title, tune in _tunes(path)}


def jingles(path):
    return {title: partial(_jingle, tune) for title, tune in _tunes(path)}


def _tunes(path):
    tunes = re.split(r"^(?=X:)", path.read_text(), flags=re.MULTILINE)[1:]
    return [(_field(tune, "T:"), tune) for tune in tunes]


def _field(tune, prefix):
    found = re.search(f"^{prefix}(.*)$", tune, flags=re.MULTILINE)
    return found and found[1].strip()


def _track(tune):
    channels = _perform(tune)
    if excerpt := _field(tune, "%excerpt "):
        start, end = (frames(float(seconds)) for seconds in excerpt.split())
        return bed([fade(channel[start:end], 0.005, 0.5) for channel in channels], MUSIC_LEVEL)
    return bed([fold(channel, _written_seconds(tune)) for channel in channels], MUSIC_LEVEL)


def _jingle(tune):
    mono = [left + right for left, right in zip(*_perform(tune))]
    ending = frames(_written_seconds(tune) + LONGEST_JINGLE_TAIL)
    return effect(fade(mono[:ending], 0.001, LONGEST_JINGLE_TAIL), gain=-1)


def _written_seconds(tune):
    """The length from the "%bars" line, the metre (M:) and the tempo (Q:)."""
    beats, beat_unit = map(int, _field(tune, "M:").split("/"))
    pulse, pulse_unit, per_minute = map(int, re.split("[/=]", _field(tune, "Q:")))
    return int(_field(tune, "%bars ")) * (beats / beat_unit) / (pulse / pulse_unit) * 60 / per_minute


def _perform(tune):
    """The left and right channels, with the room still ringing after the last bar."""
    with tempfile.TemporaryDirectory() as folder:
        score, midi, wave = (Path(folder, name) for name in ("tune.abc", "tune.mid", "tune.wav"))
        score.write_text(tune)
        report = _run("abc2midi", score, "-o", midi).decode()
        # abc2midi succeeds even when a bar has the wrong length.
        if re.search("Error|Warning", report):
            raise ValueError(f"{_field(tune, 'T:')}:\n{report}")
        room = [f"-osynth.reverb.{name}={value}" for name, value in ROOM.items()]
        _run("fluidsynth", "-niq", "--chorus=0", *room, "-r", str(RATE), "-O", "float", "-F", wave, SOUND_FONT, midi)
        samples = array("f", _run("sox", wave, "-t", "f32", "-", *TONE_CONTROLS))
    return samples[0::2], samples[1::2]


def _run(*command):
    return subprocess.run(command, check=True, capture_output=True).stdout
