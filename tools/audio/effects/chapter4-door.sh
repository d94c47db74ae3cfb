#!/usr/bin/env bash
# A ward door flung open: the bar's clack, the swing of air, and the door meeting its stop.
# render: max 1.2
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
sx -n -r 48000 -c 1 "$tmp/clack.wav" synth 0.05 whitenoise bandpass 1500 600 fade q 0.001 0.05 0.04 gain -4
sx -n -r 48000 -c 1 "$tmp/swing.wav" synth 0.55 pinknoise lowpass 700 fade q 0.15 0.55 0.3 gain -12
sx -n -r 48000 -c 1 "$tmp/stop.wav" synth 0.18 brownnoise lowpass 250 fade q 0.002 0.18 0.15 gain 0
sx "$tmp/clack.wav" "$tmp/swing.wav" "$tmp/stop.wav" "$tmp/door.wav"
sx "$tmp/door.wav" -c 2 "$out"
