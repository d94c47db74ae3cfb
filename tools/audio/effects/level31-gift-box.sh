#!/usr/bin/env bash
# The gift box's lid lifted off, or set back: card rubbing card, and a ribbon's soft slither.
# render: max 0.9
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
sx -n -r 48000 -c 1 "$tmp/rub.wav" synth 0.35 pinknoise bandpass 1200 900 fade t 0.04 0.35 0.2 gain -6
sx -n -r 48000 -c 1 "$tmp/ribbon.wav" synth 0.4 whitenoise highpass 3000 tremolo 9 50 fade t 0.1 0.4 0.25 gain -18 pad 0.15
sx -n -r 48000 -c 1 "$tmp/tap.wav" synth 0.05 sine 360 fade t 0.001 0.05 0.045 gain -6 pad 0.32
sx -m -v 1 "$tmp/rub.wav" -v 1 "$tmp/ribbon.wav" -v 1 "$tmp/tap.wav" "$out" trim 0 0.9 fade t 0 0.9 0.2
