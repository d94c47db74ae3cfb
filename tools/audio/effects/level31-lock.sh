#!/usr/bin/env bash
# Chapter 3: something locked answers a try: the padlock rattles on its clasp, or a locked
# handle jolts twice in its plate.
# render: max 0.7
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
rattle() {
    sx -n -r 48000 -c 1 "$tmp/r$1.wav" synth 0.07 sine "$2" sine "$(awk -v f="$2" 'BEGIN { print f * 1.47 }')" remix 1,2 \
        fade t 0.001 0.07 0.065 gain "$3" pad "$4"
    sx -n -r 48000 -c 1 "$tmp/t$1.wav" synth 0.05 brownnoise lowpass 900 fade t 0.001 0.05 0.045 gain "$3" pad "$4"
}
rattle 1 1500 -4 0.00
rattle 2 1350 -6 0.12
rattle 3 1600 -8 0.22
rattle 4 1420 -12 0.34
inputs=()
for f in "$tmp"/r*.wav "$tmp"/t*.wav; do inputs+=(-v 1 "$f"); done
sx -m "${inputs[@]}" "$out" reverb 10 50 20 100 0 -10 trim 0 0.6 fade t 0 0.6 0.1
