#!/usr/bin/env bash
# Buttons: a soft tap, a fingertip on card over wood. Two inharmonic partials give the
# wood; a wisp of noise gives the paper. Rounded off on top so it never snaps.
# render: max 0.15
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }

sx -n -r 48000 -c 1 "$tmp/low.wav" synth 0.07 sine 520 \
    fade t 0.001 0.07 0.068 fade t 0 0.07 0.068 fade t 0 0.07 0.068
sx -n -r 48000 -c 1 "$tmp/high.wav" synth 0.035 sine 1430 \
    fade t 0.001 0.035 0.034 fade t 0 0.035 0.034 gain -8
sx -n -r 48000 -c 1 "$tmp/paper.wav" synth 0.015 pinknoise \
    highpass 1500 lowpass 5000 fade t 0.001 0.015 0.014 gain -14
sx -m -v 1 "$tmp/low.wav" -v 1 "$tmp/high.wav" -v 1 "$tmp/paper.wav" "$out" lowpass 4500 pad 0 0.01
