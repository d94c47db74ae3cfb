#!/usr/bin/env bash
# Chapter 3: a hand in the wicker bin. Tissues and tea bags rustle, then a folded sheet of stiff
# paper slides out from the bottom.
# render: max 1.6
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
sx -n -r 48000 -c 1 "$tmp/grain.wav" synth 2 pinknoise
sx "$tmp/grain.wav" "$tmp/rustle.wav" trim 0.1 0.8 highpass 1200 lowpass 6000 tremolo 14 70 fade q 0.1 0.8 0.3 gain -6
sx "$tmp/grain.wav" "$tmp/slide.wav" trim 0.9 0.5 highpass 2500 lowpass 8000 fade q 0.15 0.5 0.2 gain -4 pad 0.85
sx -n -r 48000 -c 1 "$tmp/flap.wav" synth 0.06 brownnoise lowpass 1200 fade t 0.002 0.06 0.05 gain -2 pad 1.35
sx -m -v 1 "$tmp/rustle.wav" -v 1 "$tmp/slide.wav" -v 1 "$tmp/flap.wav" "$out" reverb 10 50 20 100 0 -10 trim 0 1.5 fade t 0 1.5 0.1
