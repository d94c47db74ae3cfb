#!/usr/bin/env bash
# Chapter 3: the chest's top drawer runs on its wooden runners and stops with a bump.
# render: max 1.0
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
sx -n -r 48000 -c 1 "$tmp/run.wav" synth 0.55 brownnoise lowpass 1400 highpass 120 tremolo 38 50 fade q 0.08 0.55 0.15 gain 2
sx -n -r 48000 -c 1 "$tmp/rub.wav" synth 0.55 sawtooth 90 lowpass 500 fade q 0.08 0.55 0.15 gain -18
sx -n -r 48000 -c 1 "$tmp/bump.wav" synth 0.16 sine 110 sine 170 remix 1,2 fade t 0.002 0.16 0.14 gain -4 pad 0.55
sx -m -v 1 "$tmp/run.wav" -v 1 "$tmp/rub.wav" -v 1 "$tmp/bump.wav" "$out" reverb 12 50 20 100 0 -8 trim 0 0.9 fade t 0 0.9 0.1
