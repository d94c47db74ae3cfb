#!/usr/bin/env bash
# A slice of cake eaten: a fork against a china plate, then two soft bites.
# render: max 1.2
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
sx -n -r 48000 -c 1 "$tmp/clink.wav" synth 0.5 sine 2630 sine 3970 remix 1,2 fade t 0.001 0.5 0.48 gain -16
sx -n -r 48000 -c 1 "$tmp/tick.wav" synth 0.012 whitenoise highpass 3000 fade t 0.001 0.012 0.01 gain -6
sx -n -r 48000 -c 1 "$tmp/bite.wav" synth 0.14 brownnoise lowpass 900 fade t 0.02 0.14 0.1 gain -2
sx "$tmp/bite.wav" "$tmp/bite1.wav" pad 0.42
sx "$tmp/bite.wav" "$tmp/bite2.wav" pad 0.72 gain -3
sx -m -v 1 "$tmp/tick.wav" -v 1 "$tmp/clink.wav" -v 1 "$tmp/bite1.wav" -v 1 "$tmp/bite2.wav" "$out" trim 0 1.1 fade t 0 1.1 0.15
