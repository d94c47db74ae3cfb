#!/usr/bin/env bash
# The console cat's jump: a short square-wave chirp rising, as small speakers play it.
# render: max 0.2
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
sx -n -r 48000 -c 1 "$tmp/chirp.wav" synth 0.14 square 380:900 fade t 0.004 0.14 0.06 gain -14 lowpass 5000
sx "$tmp/chirp.wav" "$out" trim 0 0.2
