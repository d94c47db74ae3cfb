#!/usr/bin/env bash
# Level 2-7: the engine starts. The starter whirrs three times, the engine catches with a cough
# and settles into its idle.
# render: max 2.6
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
sx -n -r 48000 -c 1 "$tmp/starter.wav" synth 1.0 sawtooth 38 lowpass 900 tremolo 9 80 fade t 0.05 1.0 0.05 gain -10
sx -n -r 48000 -c 1 "$tmp/whine.wav" synth 1.0 sine 320-420 tremolo 9 70 fade t 0.05 1.0 0.05 gain -26
sx -n -r 48000 -c 1 "$tmp/catch.wav" synth 0.5 brownnoise lowpass 300 fade t 0.005 0.5 0.4 gain 6 pad 1.0
sx -n -r 48000 -c 1 "$tmp/idle.wav" synth 1.4 sawtooth 30 lowpass 400 tremolo 15 40 fade t 0.2 1.4 0.5 gain -8 pad 1.1
sx -m -v 1 "$tmp/starter.wav" -v 1 "$tmp/whine.wav" -v 1 "$tmp/catch.wav" -v 1 "$tmp/idle.wav" "$out" trim 0 2.5 fade t 0 2.5 0.4
