#!/usr/bin/env bash
# A wrong key: a dull double buzz, low and short, that says no without scolding.
# render: max 0.5
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
sx -n -r 48000 -c 1 "$tmp/b.wav" synth 0.12 square 150 lowpass 900 fade t 0.005 0.12 0.06 gain -12 pad 0 0.06
sx "$tmp/b.wav" "$out" repeat 1 pad 0 0.05
