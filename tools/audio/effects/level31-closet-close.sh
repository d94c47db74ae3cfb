#!/usr/bin/env bash
# Chapter 3: the closet's doors swing to and the magnets catch them, one and then the other.
# render: max 0.9
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
sx -n -r 48000 -c 1 "$tmp/swing.wav" synth 0.35 brownnoise lowpass 500 fade q 0.1 0.35 0.2 gain -10
sx -n -r 48000 -c 1 "$tmp/shut1.wav" synth 0.12 sine 150 sine 230 remix 1,2 fade t 0.002 0.12 0.1 gain -5 pad 0.3
sx -n -r 48000 -c 1 "$tmp/shut2.wav" synth 0.12 sine 140 sine 215 remix 1,2 fade t 0.002 0.12 0.1 gain -6 pad 0.44
sx -n -r 48000 -c 1 "$tmp/click.wav" synth 0.03 sine 1200 fade t 0.001 0.03 0.028 gain -16 pad 0.46
sx -m -v 1 "$tmp/swing.wav" -v 1 "$tmp/shut1.wav" -v 1 "$tmp/shut2.wav" -v 1 "$tmp/click.wav" "$out" reverb 15 50 25 100 0 -8 trim 0 0.8 fade t 0 0.8 0.15
