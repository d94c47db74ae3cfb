#!/usr/bin/env bash
# A china bowl set down on wood, its spoon ringing once against the rim.
# render: max 0.9
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
sx -n -r 48000 -c 1 "$tmp/knock.wav" synth 0.08 brownnoise lowpass 900 fade t 0 0.08 0.07 gain -2
sx -n -r 48000 -c 1 "$tmp/ring.wav" synth 0.7 sine 2350 sine 3710 fade t 0.002 0.7 0.65 gain -20
sx -n -r 48000 -c 1 "$tmp/gap.wav" trim 0 0.05
sx "$tmp/gap.wav" "$tmp/ring.wav" "$tmp/ringlate.wav"
sx -m "$tmp/knock.wav" "$tmp/ringlate.wav" "$tmp/bowl.wav"
sx "$tmp/bowl.wav" -c 2 "$out" trim 0 0.9
