#!/usr/bin/env bash
# Chapter 3: the wooden box's lid lifts on small hinges: a creak rising, and the lid resting
# back against its stay with a hollow knock.
# render: max 1.4
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
sx -n -r 48000 -c 1 "$tmp/creak.wav" synth 0.7 sawtooth 180-340 bandpass 1100 400 tremolo 44 70 fade q 0.15 0.7 0.25 gain -14
sx -n -r 48000 -c 1 "$tmp/knock.wav" synth 0.22 sine 240 sine 380 sine 610 remix 1,2,3 fade t 0.002 0.22 0.2 gain -5 pad 0.75
sx -n -r 48000 -c 1 "$tmp/body.wav" synth 0.12 brownnoise lowpass 700 fade t 0.002 0.12 0.1 gain -4 pad 0.75
sx -m -v 1 "$tmp/creak.wav" -v 1 "$tmp/knock.wav" -v 1 "$tmp/body.wav" "$out" reverb 25 50 40 100 0 -6 trim 0 1.3 fade t 0 1.3 0.2
