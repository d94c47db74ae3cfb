#!/usr/bin/env bash
# A rubber button of the handheld pressed: a small soft tick.
# render: max 0.12
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
sx -n -r 48000 -c 1 "$tmp/tick.wav" synth 0.03 whitenoise bandpass 2400 900 fade t 0 0.03 0.025 gain -8
sx -n -r 48000 -c 1 "$tmp/thud.wav" synth 0.05 sine 180 fade t 0.002 0.05 0.045 gain -12
sx -m "$tmp/tick.wav" "$tmp/thud.wav" "$tmp/press.wav"
sx "$tmp/press.wav" -c 2 "$out" pad 0 0.05 trim 0 0.12
