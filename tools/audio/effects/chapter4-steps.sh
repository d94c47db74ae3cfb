#!/usr/bin/env bash
# Running shoes on a hospital floor: a dull heel, a squeak of rubber, three steps a second, looped.
# render: max 1.1
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
sx -n -r 48000 -c 1 "$tmp/thud.wav" synth 0.09 brownnoise lowpass 300 fade q 0.002 0.09 0.07 gain -2
sx -n -r 48000 -c 1 "$tmp/squeak.wav" synth 0.05 sine 1800-2300 fade q 0.005 0.05 0.03 gain -22
sx -m "$tmp/thud.wav" "$tmp/squeak.wav" "$tmp/step.wav"
sx -n -r 48000 -c 1 "$tmp/gap.wav" trim 0 0.25
sx "$tmp/step.wav" "$tmp/gap.wav" "$tmp/step.wav" "$tmp/gap.wav" "$tmp/step.wav" "$tmp/gap.wav" "$tmp/steps.wav"
sx "$tmp/steps.wav" -c 2 "$out"
