#!/usr/bin/env bash
# A lock of the gift box giving way: a small metal click and its ring.
# render: max 0.5
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
sx -n -r 48000 -c 1 "$tmp/click.wav" synth 0.02 whitenoise highpass 2000 fade t 0.001 0.02 0.018 gain -2
sx -n -r 48000 -c 1 "$tmp/ring.wav" synth 0.4 sine 3150 sine 4410 remix 1,2 fade t 0.001 0.4 0.38 gain -18
sx -m -v 1 "$tmp/click.wav" -v 1 "$tmp/ring.wav" "$out" trim 0 0.5
