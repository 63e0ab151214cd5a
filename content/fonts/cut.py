#!/usr/bin/env python3
"""Cuts the full bold faces in a folder down to the ones beside this script. Needs hb-subset.

Usage: cut.py FOLDER. Every character of content/text is kept, so run it again when a text needs a rare one.
"""
import subprocess
import sys
import tempfile
from pathlib import Path

HERE = Path(__file__).resolve().parent


def span(first, last):
    return set(range(first, last + 1))


def encoded_han(encoding, first, last):
    """The ideographs between two codes of a two-byte national character set."""
    text = "".join(code.to_bytes(2, "big").decode(encoding, "ignore") for code in range(first, last + 1))
    return set(map(ord, text)) & HAN


HAN = span(0x3400, 0x9FFF)
KANA = span(0x3040, 0x30FF)
HANGUL = span(0xAC00, 0xD7A3) | span(0x3130, 0x318F)
SYMBOLS = span(0x20, 0x20) | span(0x2010, 0x27BF) | span(0x3000, 0x303F) | span(0xFF01, 0xFFEE) | {0x30FB}
USED = {ord(c) for file in (HERE.parent / "text").rglob("*.csv") for c in file.read_text("utf-8")} & HAN

FACES = {
    "Nunito": None,
    "NotoSansArabic": None,
    "MPLUSRounded1c": SYMBOLS | KANA | span(0x370, 0x3FF) | encoded_han("euc_jp", 0xB0A1, 0xF4A6) | USED,
    "NotoSansKR": SYMBOLS | HANGUL,
    "NotoSansSC": SYMBOLS | encoded_han("gb2312", 0xB0A1, 0xF7FE) | USED,
    "NotoSansTC": SYMBOLS | span(0x3105, 0x312F) | encoded_han("big5", 0xA440, 0xC67E) | USED,
}

for name, characters in FACES.items():
    source = next(Path(sys.argv[1]).rglob(f"{name}_700Bold.ttf"))
    target = HERE / f"{name}-Bold.ttf"
    if characters is None:
        target.write_bytes(source.read_bytes())
        continue
    with tempfile.NamedTemporaryFile("w") as wanted:
        wanted.write("\n".join(f"{code:X}" for code in sorted(characters)))
        wanted.flush()
        subprocess.run(
            ["hb-subset", source, f"--unicodes-file={wanted.name}", "--no-hinting", "--name-IDs=*",
             "--layout-features=kern,ccmp,mark", f"--output-file={target}"],
            check=True)
