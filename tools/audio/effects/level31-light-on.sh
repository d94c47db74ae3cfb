#!/usr/bin/env bash
# Her lights on the night balcony coming on: a soft electric thump, then a warm shimmer of bulbs
# rising one after another.
# render: max 2.5
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
sx -n -r 48000 -c 1 "$tmp/thump.wav" synth 0.25 sine 70-45 fade t 0.005 0.25 0.2 gain -4
sx -n -r 48000 -c 1 "$tmp/buzz.wav" synth 0.3 square 100 lowpass 600 fade t 0.01 0.3 0.25 gain -24
sx -n -r 48000 -c 1 "$tmp/a.wav" synth 1.8 sine 1046.5 fade t 0.02 1.8 1.5 gain -20 pad 0.15
sx -n -r 48000 -c 1 "$tmp/b.wav" synth 1.6 sine 1318.5 fade t 0.02 1.6 1.3 gain -21 pad 0.35
sx -n -r 48000 -c 1 "$tmp/c.wav" synth 1.4 sine 1568 fade t 0.02 1.4 1.1 gain -22 pad 0.55
sx -n -r 48000 -c 1 "$tmp/d.wav" synth 1.2 sine 2093 fade t 0.02 1.2 1.0 gain -24 pad 0.75
sx -m -v 1 "$tmp/thump.wav" -v 1 "$tmp/buzz.wav" -v 1 "$tmp/a.wav" -v 1 "$tmp/b.wav" -v 1 "$tmp/c.wav" -v 1 "$tmp/d.wav" "$out" reverb 30 50 60 100 0 -6 trim 0 2.5
