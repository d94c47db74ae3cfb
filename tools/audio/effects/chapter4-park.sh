#!/usr/bin/env bash
# The park outside his window: a soft wind in the trees, sparrows calling near and far, and a
# ball knocked about now and then. Loops: the wind fades in and out at the ends.
# render: max 8.0
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
sx -n -r 48000 -c 1 "$tmp/wind.wav" synth 8 brownnoise lowpass 900 tremolo 0.25 40 gain -14 fade t 0.8 8 0.8
chirp() { sx -n -r 48000 -c 1 "$tmp/c$1.wav" synth 0.09 sine "$2" fade t 0.005 0.09 0.05 repeat 2 gain "$3" pad "$4"; }
chirp 1 3400-4200 -12 0.6
chirp 2 4200-3600 -16 2.1
chirp 3 3800-4600 -10 3.4
chirp 4 4600-3900 -18 5.2
chirp 5 3600-4300 -13 6.6
sx -n -r 48000 -c 1 "$tmp/ball1.wav" synth 0.05 sine 160 fade t 0.001 0.05 0.045 gain -14 pad 1.5
sx -n -r 48000 -c 1 "$tmp/ball2.wav" synth 0.05 sine 150 fade t 0.001 0.05 0.045 gain -18 pad 4.7
sx -m "$tmp/wind.wav" "$tmp/c1.wav" "$tmp/c2.wav" "$tmp/c3.wav" "$tmp/c4.wav" "$tmp/c5.wav" "$tmp/ball1.wav" "$tmp/ball2.wav" "$out" reverb 30 50 60 100 0 -8 trim 0 8
