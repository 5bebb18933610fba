#!/usr/bin/python3
"""Rebuilds content/fonts. Run it when `check` reports a missing glyph.

    tools/fonts/build.py [EXTRA_TEXT_FILE ...]

The Chinese font is cut down to the characters it already has, those used in src/ and content/, and those of
any extra files. Needs npm and Debian's fonttools, python3-brotli and fonts-noto-cjk.
"""
import string
import subprocess
import sys
import tarfile
import tempfile
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTCollection, TTFont, newTable
from fontTools.ttLib.tables._k_e_r_n import KernTable_format_0

ROOT = Path(__file__).resolve().parents[2]
FONTS = ROOT / "content/fonts"
CHINESE_SOURCE = "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc"
SYMBOLS = "▲▼◀▶←→↑↓★☆♥●✓∞≈≤≥，。、！？：；（）《》「」【】～\u3000"
LATIN = {
    "@fontsource/lilita-one@5.3.0": ("LilitaOne", {"title.ttf": "lilita-one-latin-400-normal"}),
    "@fontsource/nunito@5.3.1": ("Nunito", {"body.ttf": "nunito-latin-700-normal", "body_bold.ttf": "nunito-latin-900-normal"}),
}


def pair_adjustment(table, first, second):
    """What one pair-positioning subtable says about two glyphs, or None."""
    if first not in table.Coverage.glyphs:
        return None
    if table.Format == 1:
        records = table.PairSet[table.Coverage.glyphs.index(first)].PairValueRecord
        record = next((record for record in records if record.SecondGlyph == second), None)
    else:
        row = table.Class1Record[table.ClassDef1.classDefs.get(first, 0)]
        record = row.Class2Record[table.ClassDef2.classDefs.get(second, 0)]
    return record and getattr(record.Value1, "XAdvance", 0)


def add_plain_kerning(font):
    """The game does no text shaping, so the kerning of ASCII is copied into the simple table that Skia reads."""
    if "GPOS" not in font:
        return
    tables = [getattr(table, "ExtSubTable", table) for lookup in font["GPOS"].table.LookupList.Lookup for table in lookup.SubTable]
    tables = [table for table in tables if table.LookupType == 2]
    glyphs = [glyph for code, glyph in font.getBestCmap().items() if chr(code) in string.printable]
    pairs = KernTable_format_0()
    pairs.coverage, pairs.kernTable = 1, {}
    for first in glyphs:
        for second in glyphs:
            answers = (pair_adjustment(table, first, second) for table in tables)
            if amount := next((answer for answer in answers if answer is not None), 0):
                pairs.kernTable[first, second] = amount
    font["kern"] = newTable("kern")
    font["kern"].version, font["kern"].kernTables = 0, [pairs]


def rename(font, name):
    """The licence keeps a font's own name for its unchanged files."""
    for record in font["name"].names:
        if record.nameID in (1, 3, 4, 6, 16):
            record.string = name


def build_latin(package, family, files):
    with tempfile.TemporaryDirectory() as folder:
        packed = subprocess.check_output(["npm", "pack", "--silent", package], cwd=folder, text=True).strip()
        with tarfile.open(Path(folder, packed)) as archive:
            (FONTS / f"LICENSE-{family}.txt").write_bytes(archive.extractfile("package/LICENSE").read())
            for name, source in files.items():
                font = TTFont(archive.extractfile(f"package/files/{source}.woff2"), recalcTimestamp=False)
                font.flavor = None
                add_plain_kerning(font)
                rename(font, f"Ashvale-{Path(name).stem}")
                font.save(FONTS / name)


def build_chinese(extra_files):
    target = FONTS / "chinese.otf"
    sources = [*ROOT.glob("src/**/*.cs"), *ROOT.glob("content/**/*.json"), *extra_files]
    wanted = {ord(character) for path in sources for character in path.read_text(encoding="utf-8")} | set(map(ord, SYMBOLS))
    if target.exists():
        wanted |= set(TTFont(target).getBestCmap())

    fonts = TTCollection(CHINESE_SOURCE, recalcTimestamp=False).fonts
    font = next(font for font in fonts if font["name"].getDebugName(1) == "Noto Sans CJK SC")
    notice = font["name"].getDebugName(0)
    cutter = subset.Subsetter(subset.Options(layout_features=[], hinting=False, desubroutinize=True, notdef_outline=True))
    cutter.populate(unicodes=[code for code in wanted if code > 0xFF])
    cutter.subset(font)
    font.save(target)

    licence = (FONTS / "LICENSE-Nunito.txt").read_text(encoding="utf-8")
    terms = licence[licence.index("This Font Software is licensed"):]
    (FONTS / "LICENSE-NotoSansCJK.txt").write_text(f"{notice}\n\n{terms}", encoding="utf-8")
    print(f"{target.name}: {len(font.getBestCmap())} characters, {target.stat().st_size // 1024} KB")


if __name__ == "__main__":
    for package, (family, files) in LATIN.items():
        build_latin(package, family, files)
    build_chinese([Path(argument) for argument in sys.argv[1:]])
