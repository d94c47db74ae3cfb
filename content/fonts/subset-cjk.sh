#!/bin/sh
# Rebuilds the shipped CJK faces: the Simplified Chinese face of the system's pan-CJK collection,
# cut down to the characters of the common national sets (GB 2312, Big5, JIS X 0208, KS X 1001),
# every Hangul syllable and kana, with all layout features kept so that Japanese, Korean and
# traditional Chinese still get their own glyph forms.
# Needs fonttools (pyftsubset); nobody needs it to build or play.
set -eu
src=${1:?"usage: subset-cjk.sh FOLDER (holding NotoSansCJK-Regular.ttc and NotoSansCJK-Bold.ttc)"}
out=$(dirname "$0")
tmp=$(mktemp -d)
trap 'rm -rf "$tmp"' EXIT
python3 - "$tmp/chars.txt" <<'PY'
import sys
cps = set(range(0x20, 0x7F)) | set(range(0xA0, 0x100)) | set(range(0x2000, 0x2070))
for lo, hi in [(0x3000, 0x3100), (0x3130, 0x3190), (0x31F0, 0x3200), (0xFF00, 0xFFF0), (0xAC00, 0xD7A4)]:
    cps |= set(range(lo, hi))
for enc in ["gb2312", "big5", "shift_jis", "euc_kr"]:
    for c in range(0x80, 0x10000):
        try:
            if len(chr(c).encode(enc)) >= 2:
                cps.add(c)
        except (UnicodeEncodeError, ValueError):
            pass
open(sys.argv[1], "w").write("\n".join("U+%04X" % c for c in sorted(cps)))
PY
for weight in Regular Bold; do
    python3 -c "from fontTools.ttLib import TTCollection as C; import sys; C(sys.argv[1]).fonts[2].save(sys.argv[2])" \
        "$src/NotoSansCJK-$weight.ttc" "$tmp/sc.otf"
    pyftsubset "$tmp/sc.otf" --unicodes-file="$tmp/chars.txt" --layout-features='*' \
        --output-file="$out/NotoSansCJKsc-$weight.otf"
done
