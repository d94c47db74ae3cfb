"""The save checks of tools/kill-while-saving.

mark SAVE ROUND          puts the round's mark into the save (made if missing), as a key the game
                         does not know and must keep
check BEFORE AFTER ROUND fails unless AFTER is a whole save document that holds the mark and no
                         less progress than BEFORE
"""
import json
import os
import sys

LISTS = ["StringData", "IntData", "FloatData", "BoolData"]
SLOTS = ["Chapter1_Album", "Chapter2_Album", "Chapter3_Album", "Achievement",
         "Chapter1_EndingData", "Chapter2_EndingData", "Chapter3_EndingData"]
LEVELS = ["Chapter2_MaxLevel", "Chapter3_MaxLevel", "Chapter4_MaxLevel"]


def entries(doc, name):
    return {e["Key"]: e["Value"] for e in doc[name] if isinstance(e, dict) and "Key" in e}


def mark(path, round_):
    doc = {name: [] for name in LISTS}
    if os.path.exists(path):
        with open(path, encoding="utf-8") as f:
            doc = json.load(f)
    ints = [e for e in doc["IntData"] if e.get("Key") != "KillRound"]
    ints.append({"Key": "KillRound", "Value": round_})
    doc["IntData"] = ints
    # Some progress to keep: one more album picture each round, up to the chapter's twenty slots.
    strings = entries(doc, "StringData")
    album = strings.get("Chapter1_Album", "0" * 20)
    album = album[: round_ % 20] + "1" + album[round_ % 20 + 1:]
    doc["StringData"] = [e for e in doc["StringData"] if e.get("Key") != "Chapter1_Album"]
    doc["StringData"].append({"Key": "Chapter1_Album", "Value": album})
    with open(path, "w", encoding="utf-8") as f:
        json.dump(doc, f)


def check(before_path, after_path, round_):
    with open(before_path, encoding="utf-8") as f:
        before = json.load(f)
    try:
        with open(after_path, encoding="utf-8") as f:
            after = json.load(f)
    except (OSError, ValueError) as e:
        return fail(f"the save does not load: {e}")
    if not isinstance(after, dict) or any(not isinstance(after.get(n), list) for n in LISTS):
        return fail("the save is not a whole document")
    if entries(after, "IntData").get("KillRound") != round_:
        return fail("the round's mark is gone")
    b, a = entries(before, "StringData"), entries(after, "StringData")
    for key in SLOTS:
        old, new = b.get(key, ""), a.get(key, "")
        if any(c == "1" and (i >= len(new) or new[i] != "1") for i, c in enumerate(old)):
            return fail(f"{key} lost a slot: {old} -> {new}")
    bi, ai = entries(before, "IntData"), entries(after, "IntData")
    for key in LEVELS:
        if ai.get(key, 0) < bi.get(key, 0):
            return fail(f"{key} fell: {bi.get(key)} -> {ai.get(key)}")
    return 0


def fail(why):
    print(f"kill-while-saving: {why}", file=sys.stderr)
    return 1


if __name__ == "__main__":
    if sys.argv[1] == "mark":
        mark(sys.argv[2], int(sys.argv[3]))
    else:
        sys.exit(check(sys.argv[2], sys.argv[3], int(sys.argv[4])))
