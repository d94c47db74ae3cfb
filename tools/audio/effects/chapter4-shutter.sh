#!/usr/bin/env bash
# The family photo: a camera's shutter, a quick click and the soft whirr of the film after it.
# render: max 0.8
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
sx -n -r 48000 -c 1 "$tmp/click.wav" synth 0.025 whitenoise highpass 1800 fade t 0 0.025 0.02 gain -4
sx -n -r 48000 -c 1 "$tmp/gap.wav" trim 0 0.06
sx -n -r 48000 -c 1 "$tmp/clack.wav" synth 0.04 whitenoise bandpass 1200 400 fade t 0 0.04 0.03 gain -6
sx -n -r 48000 -c 1 "$tmp/whirr.wav" synth 0.35 square 220 lowpass 700 tremolo 40 80 fade t 0.05 0.35 0.15 gain -24
sx "$tmp/click.wav" "$tmp/gap.wav" "$tmp/clack.wav" "$tmp/whirr.wav" "$tmp/shutter.wav"
sx "$tmp/shutter.wav" -c 2 "$out"
