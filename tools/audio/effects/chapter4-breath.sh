#!/usr/bin/env bash
# Running hard: two quick breaths in, one out, a little over a second, looped under the steps.
# render: max 1.4
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
sx -n -r 48000 -c 1 "$tmp/in.wav" synth 0.22 pinknoise bandpass 1400 900 fade q 0.04 0.22 0.12 gain -10
sx -n -r 48000 -c 1 "$tmp/out.wav" synth 0.38 pinknoise bandpass 900 700 fade q 0.03 0.38 0.25 gain -8
sx -n -r 48000 -c 1 "$tmp/gap.wav" trim 0 0.08
sx -n -r 48000 -c 1 "$tmp/rest.wav" trim 0 0.36
sx "$tmp/in.wav" "$tmp/gap.wav" "$tmp/in.wav" "$tmp/gap.wav" "$tmp/out.wav" "$tmp/rest.wav" "$tmp/breath.wav"
sx "$tmp/breath.wav" -c 2 "$out"
