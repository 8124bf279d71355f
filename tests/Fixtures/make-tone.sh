#!/bin/sh
# Makes tone.mp3, the radio tests' stream: 3 s of a 440 Hz tone on the left and 660 Hz on the right,
# 44.1 kHz stereo, 128 kbit/s constant rate, no Xing tag (a looped copy plays as one live stream). Needs python3 and lame (apt-get install -y lame).
set -e
cd "$(dirname "$0")"
python3 - <<'PY'
import math, struct, wave
rate, seconds = 44100, 3
with wave.open("tone.wav", "wb") as w:
    w.setnchannels(2); w.setsampwidth(2); w.setframerate(rate)
    frames = bytearray()
    for i in range(rate * seconds):
        t = i / rate
        frames += struct.pack("<hh", int(12000 * math.sin(2 * math.pi * 440 * t)), int(12000 * math.sin(2 * math.pi * 660 * t)))
    w.writeframes(bytes(frames))
PY
lame --quiet -t -b 128 --cbr -m s tone.wav tone.mp3
rm tone.wav
