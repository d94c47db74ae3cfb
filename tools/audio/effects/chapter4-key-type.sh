#!/usr/bin/env bash
# A key of the keypad taken: a short plastic tick, a low thud under it.
# render: max 0.12
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
sx -n -r 48000 -c 1 "$tmp/tick.wav" synth 0.02 whitenoise bandpass 3200 1200 fade t 0.001 0.02 0.018 gain -6
sx -n -r 48000 -c 1 "$tmp/thud.wav" synth 0.05 sine 240 fade t 0.001 0.05 0.045 gain -10
sx -m -v 1 "$tmp/tick.wav" -v 1 "$tmp/thud.wav" "$out" pad 0 0.02
