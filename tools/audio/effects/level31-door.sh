#!/usr/bin/env bash
# An inside door of the flat: the handle pressed down, the latch clicking free, a short creak.
# render: max 1.0
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
sx -n -r 48000 -c 1 "$tmp/handle.wav" synth 0.06 whitenoise bandpass 2200 800 fade t 0.001 0.06 0.05 gain -8
sx -n -r 48000 -c 1 "$tmp/latch.wav" synth 0.04 sine 1800 sine 2600 remix 1,2 fade t 0.001 0.04 0.035 gain -10 pad 0.1
sx -n -r 48000 -c 1 "$tmp/creak.wav" synth 0.45 sawtooth 190-240 lowpass 1200 tremolo 35 60 fade t 0.08 0.45 0.3 gain -24 pad 0.2
sx -m -v 1 "$tmp/handle.wav" -v 1 "$tmp/latch.wav" -v 1 "$tmp/creak.wav" "$out" reverb 15 50 30 100 0 -10 trim 0 1 fade t 0 1 0.3
