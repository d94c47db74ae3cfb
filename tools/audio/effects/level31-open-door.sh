#!/usr/bin/env bash
# Chapter 3: a door of the flat. The handle turns with a small clack, the hinge sighs, and the
# door meets the stop with a soft wooden knock.
# render: max 1.3
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
sx -n -r 48000 -c 1 "$tmp/handle.wav" synth 0.05 whitenoise bandpass 2200 600 fade t 0.001 0.05 0.04 gain -6
sx -n -r 48000 -c 1 "$tmp/latch.wav" synth 0.06 sine 1800 sine 2600 remix 1,2 fade t 0.001 0.06 0.05 gain -14 pad 0.08
sx -n -r 48000 -c 1 "$tmp/hinge.wav" synth 0.5 sawtooth 240-300 bandpass 900 300 tremolo 30 60 fade q 0.1 0.5 0.3 gain -24 pad 0.18
sx -n -r 48000 -c 1 "$tmp/knock.wav" synth 0.18 sine 140 sine 210 remix 1,2 fade t 0.002 0.18 0.16 gain -6 pad 0.8
sx -m -v 1 "$tmp/handle.wav" -v 1 "$tmp/latch.wav" -v 1 "$tmp/hinge.wav" -v 1 "$tmp/knock.wav" "$out" reverb 20 50 30 100 0 -8 trim 0 1.2 fade t 0 1.2 0.2
