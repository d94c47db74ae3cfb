#!/usr/bin/env bash
# One digit wheel of the lock turned on a notch: two quick ratchet ticks in plastic.
# render: max 0.25
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
sx -n -r 48000 -c 1 "$tmp/tick1.wav" synth 0.012 sine 1900 fade t 0.001 0.012 0.01 gain -4
sx -n -r 48000 -c 1 "$tmp/tick2.wav" synth 0.012 sine 1650 fade t 0.001 0.012 0.01 gain -6 pad 0.07
sx -n -r 48000 -c 1 "$tmp/body.wav" synth 0.1 brownnoise bandpass 900 500 fade t 0.001 0.1 0.08 gain -14
sx -m -v 1 "$tmp/tick1.wav" -v 1 "$tmp/tick2.wav" -v 1 "$tmp/body.wav" "$out" pad 0 0.05
