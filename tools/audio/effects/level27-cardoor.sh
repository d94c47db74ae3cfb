#!/usr/bin/env bash
# Level 2-7: the taxi's door shut from outside. A low thump of the panel, the latch's click,
# and the small rattle of the window in its frame.
# render: max 1.2
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
sx -n -r 48000 -c 1 "$tmp/thump.wav" synth 0.35 sine 62 sine 90 remix 1,2 fade t 0.002 0.35 0.3 gain -2
sx -n -r 48000 -c 1 "$tmp/body.wav" synth 0.25 brownnoise lowpass 500 fade t 0.002 0.25 0.22 gain 2
sx -n -r 48000 -c 1 "$tmp/latch.wav" synth 0.05 whitenoise highpass 2500 fade t 0.001 0.05 0.04 gain -8 pad 0.03
sx -n -r 48000 -c 1 "$tmp/rattle.wav" synth 0.3 whitenoise bandpass 1800 400 tremolo 28 90 fade t 0.01 0.3 0.25 gain -20 pad 0.06
sx -m -v 1 "$tmp/thump.wav" -v 1 "$tmp/body.wav" -v 1 "$tmp/latch.wav" -v 1 "$tmp/rattle.wav" "$out" reverb 15 50 20 100 0 -8 trim 0 1 fade t 0 1 0.3
