#!/usr/bin/env bash
# Chapter 3: Mochi answers from the bed. A short rising-falling mew, a little nasal, with a
# breath of air at its start.
# render: max 0.9
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
sx -n -r 48000 -c 1 "$tmp/voice.wav" synth 0.62 sawtooth 520-760 bandpass 1300 900 fade q 0.06 0.62 0.3 gain -4
sx -n -r 48000 -c 1 "$tmp/fall.wav" synth 0.34 sawtooth 760-480 bandpass 1200 800 fade t 0 0.34 0.3 gain -6 pad 0.3
sx -n -r 48000 -c 1 "$tmp/air.wav" synth 0.08 pinknoise highpass 2500 fade t 0.005 0.08 0.07 gain -20
sx -m -v 1 "$tmp/voice.wav" -v 1 "$tmp/fall.wav" -v 1 "$tmp/air.wav" "$out" tremolo 24 18 reverb 10 50 20 100 0 -10 trim 0 0.8 fade t 0 0.8 0.2
