"""Has a speech recogniser listen to the English lines, before their pitch shift, and counts its mistakes."""
import re

import numpy as np
from scipy.signal import resample_poly

import voices
from audio import Sound, run, scratch

LIMIT = 0.15
NAMES = {"zuni", "fenko", "remy", "pip", "polly", "rex", "jojo", "gigi", "mimi"}
# The recogniser's spellings of words that sound the same.
SPELLINGS = {"mr": "mister", "mrs": "missus", "alright": "all right"}
RATE = 16000


def words(text):
    return " ".join(SPELLINGS.get(word, word) for word in re.findall(r"[a-z']+", text.lower())).split()


def hear(line):
    sound = voices.speak(line).with_peak(0.5)
    samples = np.pad(resample_poly(sound.samples, RATE, sound.rate), RATE // 2)
    with scratch() as folder:
        Sound(samples, RATE).write(folder / "line.wav")
        (folder / "list").write_text("line\n")
        run("pocketsphinx_batch", "-adcin", "yes", "-adchdr", 44, "-cepdir", folder, "-cepext", ".wav",
            "-ctl", folder / "list", "-hyp", folder / "heard")
        return words((folder / "heard").read_text().split("(")[0])


def mistakes(said, heard):
    """The edit distance in words. A name, which no dictionary holds, may be heard as up to two of any words."""
    row = list(range(len(heard) + 1))
    for word in said:
        above, row = row, []
        for at in range(len(above)):
            if word in NAMES:
                row.append(min(above[max(at - 2, 0):at + 1]))
            elif at == 0:
                row.append(above[0] + 1)
            else:
                row.append(min(above[at] + 1, row[-1] + 1, above[at - 1] + (word != heard[at - 1])))
    return row[-1]


def report(workers):
    """Prints each misheard line and the word error rate, and tells whether that is within the limit."""
    lines = [line for line in voices.script() if line.language == "English" and len(words(line.text)) > 1]
    wrong = total = 0
    for line, heard in zip(lines, workers.map(hear, lines)):
        said = words(line.text)
        errors = mistakes(said, heard)
        wrong += errors
        total += sum(word not in NAMES for word in said)
        if errors:
            print(f"{line.key}: {line.text} -> {' '.join(heard)}")
    print(f"Word error rate: {wrong / total:.1%} ({wrong} of {total} words in {len(lines)} lines)")
    return wrong / total <= LIMIT
