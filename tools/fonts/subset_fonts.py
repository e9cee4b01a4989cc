#!/usr/bin/python3
"""Cuts the shipped fonts down to the characters the game shows.

Sources are Debian's fonts-noto-core and fonts-noto-cjk (SIL Open Font License 1.1). The kept set is:
the scripts of every language column the string tables fill (Latin with the Vietnamese and Turkish letters,
Cyrillic, Greek, Thai, Devanagari), punctuation and symbols, kana, the Hangul syllables of KS X 1001, the
frequently used Han characters (GB 2312 level 1, Big5 frequent set, JIS X 0208 level 1), and every character
found in the game's data files and in tools/fonts/extra-chars.txt.

Run it again whenever the texts change:  tools/fonts/subset-fonts.sh
"""
import glob
import json
import os
import subprocess
import sys
import tempfile

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", ".."))
OUT = os.path.join(ROOT, "src", "Longshot.Game", "Resources", "Fonts")
CORE = "/usr/share/fonts/truetype/noto"
CJK = "/usr/share/fonts/opentype/noto"
CJK_FACE = 1  # face index inside NotoSansCJK-*.ttc: 0 JP, 1 KR, 2 SC, 3 TC, 4 HK


def ranges(*pairs):
    s = set()
    for lo, hi in pairs:
        s.update(chr(c) for c in range(lo, hi + 1))
    return s


def double_byte_set(encoding, lead_lo, lead_hi, trail_lo, trail_hi):
    """Every single character a two-byte legacy encoding maps the given rows to."""
    s = set()
    for a in range(lead_lo, lead_hi + 1):
        for b in range(trail_lo, trail_hi + 1):
            try:
                ch = bytes([a, b]).decode(encoding)
            except UnicodeDecodeError:
                continue
            if len(ch) == 1:
                s.add(ch)
    return s


def text_of_json(value, sink):
    if isinstance(value, str):
        sink.update(value)
    elif isinstance(value, dict):
        for k, v in value.items():
            sink.update(k)
            text_of_json(v, sink)
    elif isinstance(value, list):
        for v in value:
            text_of_json(v, sink)


def game_text():
    chars = set()
    data = os.path.join(ROOT, "src", "Longshot.Game", "Resources")
    for path in glob.glob(os.path.join(data, "**", "*.json"), recursive=True):
        if path.endswith(".atlas.json"):
            continue
        with open(path, encoding="utf-8-sig") as f:
            try:
                text_of_json(json.load(f), chars)
            except json.JSONDecodeError as e:
                sys.exit(f"{path}: {e}")
    extra = os.path.join(os.path.dirname(__file__), "extra-chars.txt")
    with open(extra, encoding="utf-8") as f:
        chars.update(f.read())
    return {c for c in chars if c >= " "}


COMMON = ranges((0x20, 0x7E), (0xA0, 0xFF), (0x2000, 0x206F), (0x20A0, 0x20BF), (0x2100, 0x214F),
                (0x2190, 0x21FF), (0x2200, 0x22FF), (0x25A0, 0x25FF), (0x2600, 0x26FF), (0xFEFF, 0xFEFF),
                (0xFFFD, 0xFFFD))
LATIN = COMMON | ranges((0x100, 0x24F), (0x250, 0x2FF), (0x300, 0x36F), (0x370, 0x3FF), (0x400, 0x52F),
                        (0x1E00, 0x1EFF), (0x2C60, 0x2C7F), (0xA720, 0xA7FF))
THAI = ranges((0x20, 0x7E), (0x0E00, 0x0E7F), (0x200B, 0x200D), (0x25CC, 0x25CC))
DEVANAGARI = ranges((0x20, 0x7E), (0x0900, 0x097F), (0xA8E0, 0xA8FF), (0x1CD0, 0x1CFF), (0x200B, 0x200D), (0x25CC, 0x25CC),
                    (0x20B9, 0x20B9))
HAN = {c for c in (double_byte_set("gb2312", 0xB0, 0xD7, 0xA1, 0xFE)
                   | double_byte_set("big5", 0xA4, 0xC6, 0x40, 0xFE)
                   | double_byte_set("euc_jp", 0xB0, 0xCF, 0xA1, 0xFE)) if 0x4E00 <= ord(c) <= 0x9FFF}
CJK_SET = (ranges((0x20, 0x7E), (0x3000, 0x303F), (0x3040, 0x309F), (0x30A0, 0x30FF), (0x31F0, 0x31FF), (0x3130, 0x318F),
                  (0x1100, 0x11FF), (0xFF00, 0xFFEF), (0x2E80, 0x2EFF), (0x3200, 0x32FF), (0x3300, 0x33FF))
           | double_byte_set("euc_kr", 0xB0, 0xC8, 0xA1, 0xFE) | HAN)

# name of the output file -> (source, face index, what it must hold)
FONTS = {
    "NotoSans-Regular.ttf": (f"{CORE}/NotoSans-Regular.ttf", None, "latin"),
    "NotoSans-Bold.ttf": (f"{CORE}/NotoSans-Bold.ttf", None, "latin"),
    "NotoSansThai-Regular.ttf": (f"{CORE}/NotoSansThai-Regular.ttf", None, "thai"),
    "NotoSansThai-Bold.ttf": (f"{CORE}/NotoSansThai-Bold.ttf", None, "thai"),
    "NotoSansDevanagari-Regular.ttf": (f"{CORE}/NotoSansDevanagari-Regular.ttf", None, "devanagari"),
    "NotoSansDevanagari-Bold.ttf": (f"{CORE}/NotoSansDevanagari-Bold.ttf", None, "devanagari"),
    "NotoSansCJK-Regular.otf": (f"{CJK}/NotoSansCJK-Regular.ttc", CJK_FACE, "cjk"),
    "NotoSansCJK-Bold.otf": (f"{CJK}/NotoSansCJK-Bold.ttc", CJK_FACE, "cjk"),
}


def main():
    text = game_text()
    wanted = {
        # Each font keeps its own script plus whatever the texts use that it can draw: characters a font
        # lacks are simply dropped by the subsetter, and the renderer falls back to the next font.
        "latin": LATIN | text,
        "thai": THAI | {c for c in text if "\u0e00" <= c <= "\u0e7f"},
        "devanagari": DEVANAGARI | {c for c in text if "\u0900" <= c <= "\u097f"},
        "cjk": CJK_SET | {c for c in text if ord(c) >= 0x1100 and not ("\u0e00" <= c <= "\u0e7f")},
    }
    os.makedirs(OUT, exist_ok=True)
    for name, (src, face, kind) in FONTS.items():
        with tempfile.NamedTemporaryFile("w", encoding="utf-8", suffix=".txt", delete=False) as f:
            f.write("".join(sorted(wanted[kind])))
            list_file = f.name
        cmd = ["pyftsubset", src, f"--text-file={list_file}", f"--output-file={os.path.join(OUT, name)}",
               "--layout-features=*", "--name-IDs=*", "--name-languages=*", "--notdef-outline",
               "--no-hinting", "--desubroutinize" if kind != "cjk" else "--no-desubroutinize"]
        if face is not None:
            cmd.append(f"--font-number={face}")
        subprocess.run(cmd, check=True)
        os.unlink(list_file)
        print(f"{name}: {os.path.getsize(os.path.join(OUT, name))} bytes")


if __name__ == "__main__":
    main()
