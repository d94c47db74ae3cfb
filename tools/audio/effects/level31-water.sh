#!/usr/bin/env bash
# The balcony's plant watered: a can tipped, water running into dry soil with a soft gurgle, then
# the last drips.
# render: max 2.0
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
sx -n -r 48000 -c 1 "$tmp/pour.wav" synth 1.5 pinknoise bandpass 1800 1200 tremolo 9 35 fade t 0.15 1.5 0.5 gain -8
sx -n -r 48000 -c 1 "$tmp/gurgle.wav" synth 1.2 sine 300-520 tremolo 14 60 fade t 0.2 1.2 0.6 gain -20 pad 0.2
sx -n -r 48000 -c 1 "$tmp/drip1.wav" synth 0.05 sine 1400-900 fade t 0.002 0.05 0.04 gain -10 pad 1.55
sx -n -r 48000 -c 1 "$tmp/drip2.wav" synth 0.05 sine 1250-800 fade t 0.002 0.05 0.04 gain -13 pad 1.8
sx -m -v 1 "$tmp/pour.wav" -v 1 "$tmp/gurgle.wav" -v 1 "$tmp/drip1.wav" -v 1 "$tmp/drip2.wav" "$out" reverb 15 50 20 100 0 -8 trim 0 2
