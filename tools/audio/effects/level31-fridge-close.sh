#!/usr/bin/env bash
# The fridge door pushed shut: a padded thump as the seal meets the frame, and the bottles in the
# door clinking once.
# render: max 0.8
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
sx -n -r 48000 -c 1 "$tmp/thump.wav" synth 0.25 sine 80 sine 130 remix 1,2 fade t 0.002 0.25 0.22 gain -3
sx -n -r 48000 -c 1 "$tmp/pad.wav" synth 0.15 brownnoise lowpass 600 fade t 0.002 0.15 0.13 gain -2
sx -n -r 48000 -c 1 "$tmp/clink.wav" synth 0.2 sine 2350 sine 3120 remix 1,2 fade t 0.001 0.2 0.19 gain -24 pad 0.05
sx -m -v 1 "$tmp/thump.wav" -v 1 "$tmp/pad.wav" -v 1 "$tmp/clink.wav" "$out" reverb 12 50 20 100 0 -10 trim 0 0.8 fade t 0 0.8 0.3
