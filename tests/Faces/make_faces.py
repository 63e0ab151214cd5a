#!/usr/bin/env python3
"""Writes the small faces that the tests install in place of a system's: run it here to make them again.

Colour.ttf  the emoji that the tests type, each a square in layers of colour, and a heart that the game's own faces have in outline
Smiley.ttf  a colour face of the smiley alone, which no face is given out for before it is asked
Plain.ttf   a text face: an ideograph beyond the first plane, a smiley in plain outline, and "a", "ą" and the marks of
            "ą͂", of which the game's own faces lack the perispomeni
Mark.ttf    a face of a mark alone, the koronis, which the game's own faces lack too
Outside.ttf a face that only the system's own choice finds: another ideograph of the second plane, and a smiley too
Ideographs.ttf 2,000 ideographs of the second plane from U+20000, each a glyph of its own, for a notice of so many

Every glyph is made of squares, so that a test can tell a drawn character from the missing glyph by its ink.
"""
import struct
from pathlib import Path

EM = 1000

# The tables that every face here has alike: upright and proportional, of bold weight and normal width.
POST = struct.pack(">IIhhIIIII", 0x00030000, 0, -100, 50, 0, 0, 0, 0, 0)
OS2 = (struct.pack(">HhHHHhhhhhhhhhhh", 4, EM, 700, 5, 0, 650, 700, 0, 140, 650, 700, 0, 480, 50, 250, 0)
       + bytes(10) + struct.pack(">IIII", 0, 0, 0, 0) + b"TEST"
       + struct.pack(">HHHhhhHHII", 0x20, 0xFFFF, 0xFFFF, 900, -200, 0, 900, 200, 1, 0)
       + struct.pack(">hhHHH", 500, 700, 0, 32, 1))
EMOJI = [0x1F98A, 0x1F338, 0x1F994, 0x1F337, 0x1F9A9, 0x1F33B, 0x1F992, 0x1F349, 0x2665]
FULL = [(100, -50, 900, 750)]
# Four squares, like two eyes over a mouth and a chin, for the ideographs.
IDEOGRAPH = [(100, -50, 900, 150), (100, 250, 900, 450), (100, 550, 450, 750), (550, 550, 900, 750)]
# Marks take no room of their own: as in real faces, they reach back over the letter before them.
ABOVE = [(-900, 800, -100, 950)]
BELOW = [(-500, -200, -300, -50)]
OVER = [(-900, -50, -100, 750)]


def glyph(boxes):
    if not boxes:
        return b""
    xs = [x for box in boxes for x in (box[0], box[2])]
    ys = [y for box in boxes for y in (box[1], box[3])]
    data = struct.pack(">hhhhh", len(boxes), min(xs), min(ys), max(xs), max(ys))
    data += b"".join(struct.pack(">H", 4 * index + 3) for index in range(len(boxes)))
    data += struct.pack(">H", 0)
    points = [point for (left, bottom, right, top) in boxes
              for point in ((left, bottom), (left, top), (right, top), (right, bottom))]
    data += bytes([1] * len(points))
    for axis in (0, 1):
        last = 0
        for point in points:
            data += struct.pack(">h", point[axis] - last)
            last = point[axis]
    return data


def name_table(family):
    names = [(1, family), (2, "Bold"), (4, f"{family} Bold"), (6, f"{family}-Bold")]
    encoded = [text.encode("utf-16-be") for _, text in names]
    data = struct.pack(">HHH", 0, len(names), 6 + 12 * len(names))
    offset = 0
    for (name_id, _), text in zip(names, encoded):
        data += struct.pack(">HHHHHH", 3, 1, 0x409, name_id, len(text), offset)
        offset += len(text)
    return data + b"".join(encoded)


def cmap_table(characters):
    # The first plane's map holds only its closing segment; the full map holds every character.
    plane = struct.pack(">HHHHHHH", 4, 24, 0, 2, 2, 0, 0) + struct.pack(">HHHhH", 0xFFFF, 0, 0xFFFF, 1, 0)
    groups = sorted(characters.items())
    full = struct.pack(">HHIII", 12, 0, 16 + 12 * len(groups), 0, len(groups))
    full += b"".join(struct.pack(">III", code, code, index) for code, index in groups)
    header = struct.pack(">HH", 0, 2) + struct.pack(">HHI", 3, 1, 20) + struct.pack(">HHI", 3, 10, 20 + len(plane))
    return header + plane + full


MARKS = {0x0328, 0x0342, 0x0343}


def font(family, characters, colour):
    """characters: (codepoint, boxes) in glyph order after the missing glyph."""
    outlines = [[(100, 0, 500, 700)]] + [boxes for _, boxes in characters]
    advances = [EM] + [0 if code in MARKS else EM for code, _ in characters]
    layers = []
    if colour:
        # Each emoji is a square of its own colour with a dark square inside.
        outlines += [FULL, [(300, 150, 700, 550)]]
        layers = [(1 + index, [(len(outlines) - 2, index), (len(outlines) - 1, len(characters))])
                  for index in range(len(characters))]
    glyphs = [glyph(boxes) for boxes in outlines]
    loca = [0]
    for data in glyphs:
        loca.append(loca[-1] + len(data) + (-len(data)) % 4)
    count = len(glyphs)
    points = max(4 * len(boxes) for boxes in outlines)
    contours = max(len(boxes) for boxes in outlines)
    boxes = [box for outline in outlines for box in outline]
    bounds = (min(box[0] for box in boxes), min(box[1] for box in boxes), max(box[2] for box in boxes), max(box[3] for box in boxes))
    tables = {
        b"head": struct.pack(">IIIIHHqqhhhhHHhhh", 0x00010000, 0x00010000, 0, 0x5F0F3CF5, 3, EM, 0, 0,
                             *bounds, 1, 8, 2, 1, 0),
        b"hhea": struct.pack(">IhhhHhhhhhhhhhhhH", 0x00010000, 900, -200, 0, EM, 0, 100, 900, 1, 0, 0,
                             0, 0, 0, 0, 0, count),
        b"maxp": struct.pack(">IHHHHHHHHHHHHHH", 0x00010000, count, points, contours, 0, 0, 2, 0, 0, 0, 0, 0, 0, 0, 0),
        b"hmtx": b"".join(struct.pack(">Hh", advance, min(box[0] for box in outline))
                          for advance, outline in zip(advances + [EM] * (len(outlines) - len(advances)), outlines)),
        b"loca": b"".join(struct.pack(">I", offset) for offset in loca),
        b"glyf": b"".join(data + bytes((-len(data)) % 4) for data in glyphs),
        b"cmap": cmap_table({code: 1 + index for index, (code, _) in enumerate(characters)}),
        b"name": name_table(family),
        b"post": POST,
        b"OS/2": OS2,
    }
    if colour:
        colr = struct.pack(">HHIIH", 0, len(layers), 14, 14 + 6 * len(layers), 2 * len(layers))
        colr += b"".join(struct.pack(">HHH", base, 2 * index, 2) for index, (base, _) in enumerate(layers))
        colr += b"".join(struct.pack(">HH", layer, palette) for _, pair in layers for layer, palette in pair)
        tables[b"COLR"] = colr
        hues = [(255, 200, 0), (240, 120, 20), (250, 140, 190), (170, 90, 40), (230, 60, 90), (240, 110, 160),
                (250, 190, 20), (220, 170, 40), (80, 200, 60)]
        colours = [hues[index % len(hues)] for index in range(len(characters))] + [(40, 30, 60)]
        cpal = struct.pack(">HHHHIH", 0, len(colours), 1, len(colours), 14, 0)
        cpal += b"".join(struct.pack(">BBBB", blue, green, red, 255) for red, green, blue in colours)
        tables[b"CPAL"] = cpal
    return sfnt(tables)


def checksum(data):
    data += bytes((-len(data)) % 4)
    return sum(struct.unpack(f">{len(data) // 4}I", data)) & 0xFFFFFFFF


def sfnt(tables):
    tags = sorted(tables)
    power = 1
    while power * 2 <= len(tags):
        power *= 2
    header = struct.pack(">IHHHH", 0x00010000, len(tags), 16 * power, power.bit_length() - 1, 16 * (len(tags) - power))
    offset = len(header) + 16 * len(tags)
    records, body = b"", b""
    for tag in tags:
        data = tables[tag]
        records += struct.pack(">4sIII", tag, checksum(data), offset + len(body), len(data))
        body += data + bytes((-len(data)) % 4)
    return header + records + body


here = Path(__file__).parent
(here / "Colour.ttf").write_bytes(font("Brindlemoor Test Colour", [(code, FULL) for code in EMOJI], colour=True))
(here / "Smiley.ttf").write_bytes(font("Brindlemoor Test Smiley", [(0x1F600, FULL)], colour=True))
(here / "Plain.ttf").write_bytes(font("Brindlemoor Test Plain", [(0x1F600, FULL), (0x20BB7, IDEOGRAPH), (0x61, FULL), (0x105, FULL),
                                                                (0x328, BELOW), (0x342, ABOVE)], colour=False))
(here / "Mark.ttf").write_bytes(font("Brindlemoor Test Mark", [(0x343, OVER)], colour=False))
(here / "Outside.ttf").write_bytes(font("Brindlemoor Test Outside", [(0x1F600, FULL), (0x2A6A5, IDEOGRAPH)], colour=False))


# The fifteen rows of one to four squares that the ideographs of Ideographs.ttf are stacked from.
ROWS = [[(100 + 200 * cell, 0, 260 + 200 * cell, 160) for cell in range(4) if shape >> cell & 1] for shape in range(1, 16)]


def ideographs(first, count):
    """Ideographs of four rows each, as composite glyphs of the shared rows, so that the file stays small while every
    character is a glyph of its own, rasterised on its own."""
    characters = []
    for index in range(count):
        data = b""
        parts = [(1 + (index * 7 + 3 * row) % 15, -50 + 200 * row) for row in range(4)]
        for part, (shape, y) in enumerate(parts):
            # Offsets as words; more components follow but the last.
            flags = 0x0001 | 0x0002 | (0x0020 if part < len(parts) - 1 else 0)
            data += struct.pack(">HHhh", flags, shape, 0, y)
        boxes = [box for shape, y in parts for box in ROWS[shape - 1]]
        characters.append((first + index, data, boxes))
    return characters


def composite_font(family, shapes, characters):
    """shapes: the boxes of each shared glyph; characters: (codepoint, composite glyph data, the boxes it comes to)."""
    head = struct.pack(">hhhhh", -1, 100, -50, 900, 750)
    glyphs = [glyph([(100, 0, 500, 700)])] + [glyph(boxes) for boxes in shapes] + [head + data for _, data, _ in characters]
    loca = [0]
    for data in glyphs:
        loca.append(loca[-1] + len(data) + (-len(data)) % 4)
    count = len(glyphs)
    points = max(4 * len(boxes) for boxes in shapes)
    composite = max(len(boxes) for _, _, boxes in characters)
    tables = {
        b"head": struct.pack(">IIIIHHqqhhhhHHhhh", 0x00010000, 0x00010000, 0, 0x5F0F3CF5, 3, EM, 0, 0,
                             0, -50, 900, 750, 1, 8, 2, 1, 0),
        b"hhea": struct.pack(">IhhhHhhhhhhhhhhhH", 0x00010000, 900, -200, 0, EM, 0, 100, 900, 1, 0, 0,
                             0, 0, 0, 0, 0, count),
        b"maxp": struct.pack(">IHHHHHHHHHHHHHH", 0x00010000, count, points, points // 4, 4 * composite, composite,
                             2, 0, 0, 0, 0, 0, 0, 4, 1),
        b"hmtx": b"".join(struct.pack(">Hh", EM, 100) for _ in glyphs),
        b"loca": b"".join(struct.pack(">I", offset) for offset in loca),
        b"glyf": b"".join(data + bytes((-len(data)) % 4) for data in glyphs),
        b"cmap": cmap_table({code: 1 + len(shapes) + index for index, (code, _, _) in enumerate(characters)}),
        b"name": name_table(family),
        b"post": POST,
        b"OS/2": OS2,
    }
    return sfnt(tables)


(here / "Ideographs.ttf").write_bytes(composite_font("Brindlemoor Test Ideographs", ROWS, ideographs(0x20000, 2000)))
