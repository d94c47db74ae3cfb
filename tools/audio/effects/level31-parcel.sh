#!/usr/bin/env bash
# The parcel's flaps opened and the packing paper rustled aside.
# render: max 1.0
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
sx -n -r 48000 -c 1 "$tmp/flap.wav" synth 0.1 brownnoise bandpass 700 400 fade t 0.002 0.1 0.08 gain -2
sx -n -r 48000 -c 1 "$tmp/rustle.wav" synth 0.6 whitenoise highpass 1800 lowpass 7000 tremolo 17 70 fade t 0.05 0.6 0.3 gain -14 pad 0.12
sx -n -r 48000 -c 1 "$tmp/flap2.wav" synth 0.08 brownnoise bandpass 600 300 fade t 0.002 0.08 0.06 gain -4 pad 0.3
sx -m -v 1 "$tmp/flap.wav" -v 1 "$tmp/rustle.wav" -v 1 "$tmp/flap2.wav" "$out" trim 0 1 fade t 0 1 0.25
