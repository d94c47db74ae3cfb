#!/usr/bin/env bash
# The flat's fridge opened: the seal letting go with a soft suck, the door swinging, and the hum
# of the cold coming out.
# render: max 1.0
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
sx -n -r 48000 -c 1 "$tmp/seal.wav" synth 0.12 pinknoise lowpass 900 fade t 0.005 0.12 0.1 gain -4
sx -n -r 48000 -c 1 "$tmp/swing.wav" synth 0.4 brownnoise bandpass 400 300 fade t 0.05 0.4 0.3 gain -10 pad 0.08
sx -n -r 48000 -c 1 "$tmp/hum.wav" synth 0.8 sine 110 sine 220 remix 1,2 tremolo 6 20 fade t 0.2 0.8 0.4 gain -22 pad 0.15
sx -m -v 1 "$tmp/seal.wav" -v 1 "$tmp/swing.wav" -v 1 "$tmp/hum.wav" "$out" reverb 10 50 30 100 0 -10 trim 0 1
