#!/usr/bin/env python3
"""Rebuilds content/fonts. Run it whenever a text in content/texts gains a Chinese or Japanese character.

Needs npm and fontTools (Debian: python3-fonttools).
"""
import json
import subprocess
import tarfile
from io import BytesIO
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTFont

ROOT = Path(__file__).resolve().parents[2]
FONTS = ROOT / "content" / "fonts"
DOWNLOADS = ROOT / "artifacts" / "font-packages"

# Players' names come from the server, so a face also keeps the everyday characters of its language: the first level
# of the national character set, given as an encoding and a range of its two-byte codes.
KANJI = ("euc_jp", 0xB0A1, 0xCFD3)
SIMPLIFIED_HANZI = ("gb2312", 0xB0A1, 0xD7F9)
TRADITIONAL_HANZI = ("big5", 0xA440, 0xC67E)

# Package, version, file in the package, shipped name, and its everyday characters if it is too large to ship whole.
FACES = [
    ("nunito", "0.4.2", "900Black/Nunito_900Black.ttf", "Nunito-Black", None),
    ("jua", "0.4.1", "400Regular/Jua_400Regular.ttf", "Jua-Regular", None),
    ("m-plus-rounded-1c", "0.4.4", "800ExtraBold/MPLUSRounded1c_800ExtraBold.ttf", "MPLUSRounded1c-ExtraBold", KANJI),
    ("noto-sans-sc", "0.4.3", "800ExtraBold/NotoSansSC_800ExtraBold.ttf", "NotoSansSC-ExtraBold", SIMPLIFIED_HANZI),
    ("noto-sans-tc", "0.4.3", "800ExtraBold/NotoSansTC_800ExtraBold.ttf", "NotoSansTC-ExtraBold", TRADITIONAL_HANZI),
]

# Kept whether or not a text uses them: players type kana in their names, and the picker names each language.
ALWAYS = {
    *range(0x2010, 0x2027),  # dashes, quotes, ellipsis
    *range(0x2190, 0x2194),  # arrows
    *range(0x3000, 0x3020),  # ideographic punctuation
    *range(0x3041, 0x3100),  # kana
    *range(0xFF01, 0xFF5F),  # full-width forms
    *map(ord, "日本語简体中文繁體國傳統的★☆♥♪"),
}


def characters_in_use():
    tables = (json.loads(path.read_text(encoding="utf-8")) for path in (ROOT / "content" / "texts").glob("*.json"))
    return ALWAYS | {ord(character) for table in tables for text in table.values() for character in text}


def characters_between(encoding, first, last):
    decoded = (code.to_bytes(2, "big").decode(encoding, errors="ignore") for code in range(first, last + 1))
    return {ord(character) for text in decoded for character in text if not character.isascii()}


def fetch(package, version):
    archive = DOWNLOADS / f"expo-google-fonts-{package}-{version}.tgz"
    if not archive.exists():
        DOWNLOADS.mkdir(parents=True, exist_ok=True)
        subprocess.run(["npm", "pack", "-s", f"@expo-google-fonts/{package}@{version}"], cwd=DOWNLOADS, check=True)
    return tarfile.open(archive)


def keep_only(characters, data):
    font = TTFont(BytesIO(data), recalcTimestamp=False)
    subsetter = subset.Subsetter(subset.Options(layout_features=["kern"], hinting=False, name_IDs=["*"]))
    subsetter.populate(unicodes=characters)
    subsetter.subset(font)
    result = BytesIO()
    font.save(result)
    return result.getvalue()


def main():
    characters = characters_in_use()
    for package, version, source, name, everyday in FACES:
        with fetch(package, version) as archive:
            data = archive.extractfile(f"package/{source}").read()
            licence = archive.extractfile("package/LICENSE_FONT").read()
        if everyday:
            data = keep_only(characters | characters_between(*everyday), data)
        (FONTS / f"{name}.ttf").write_bytes(data)
        (FONTS / f"{name.split('-')[0]}-LICENSE.txt").write_bytes(licence.replace(b"\r\n", b"\n"))
        print(f"{name}: {len(data) // 1024} KB")


if __name__ == "__main__":
    main()
