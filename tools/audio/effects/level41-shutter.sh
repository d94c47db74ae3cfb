#!/usr/bin/env bash
# Mother's camera: the shutter's two quick clacks and the film winding on.
# render: max 0.7
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
sx -n -r 48000 -c 1 "$tmp/open.wav" synth 0.018 whitenoise bandpass 3200 1400 fade t 0.001 0.018 0.012 gain -1
sx -n -r 48000 -c 1 "$tmp/shut.wav" synth 0.03 whitenoise bandpass 2200 1200 fade t 0.001 0.03 0.024 gain -3 pad 0.07
sx -n -r 48000 -c 1 "$tmp/wind.wav" synth 0.32 brownnoise tremolo 38 90 highpass 600 fade t 0.03 0.32 0.08 gain -16 pad 0.2
sx -m -v 1 "$tmp/open.wav" -v 1 "$tmp/shut.wav" -v 1 "$tmp/wind.wav" "$out" trim 0 0.7
