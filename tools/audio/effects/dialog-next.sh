#!/usr/bin/env bash
# A line of dialogue moves on: the faintest tick, like a pencil touching paper.
# Short and dull on purpose; it is heard hundreds of times.
# render: max 0.1
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }

sx -n -r 48000 -c 1 "$tmp/tone.wav" synth 0.03 sine 1150 \
    fade t 0.001 0.03 0.029 fade t 0 0.03 0.029 fade t 0 0.03 0.029
sx -n -r 48000 -c 1 "$tmp/grain.wav" synth 0.008 pinknoise \
    highpass 1800 lowpass 4000 fade t 0.0005 0.008 0.0075 gain -10
sx -m -v 1 "$tmp/tone.wav" -v 1 "$tmp/grain.wav" "$out" lowpass 3500 pad 0 0.01
