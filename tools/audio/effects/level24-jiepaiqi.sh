#!/usr/bin/env bash
# Level 2-4: one tick of the metronome as the needle passes the middle. A hard wooden knock with
# a short bright edge, the box ringing under it for a moment.
# render: max 0.4
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
sx -n -r 48000 -c 1 "$tmp/knock.wav" synth 0.06 sine 1250 sine 1870 remix 1,2 fade t 0.0005 0.06 0.055 gain -4
sx -n -r 48000 -c 1 "$tmp/edge.wav" synth 0.01 whitenoise highpass 4000 fade t 0.0003 0.01 0.009 gain -6
sx -n -r 48000 -c 1 "$tmp/box.wav" synth 0.2 sine 420 fade t 0.001 0.2 0.19 gain -18
sx -m -v 1 "$tmp/knock.wav" -v 1 "$tmp/edge.wav" -v 1 "$tmp/box.wav" "$out" reverb 8 50 10 100 0 -9 trim 0 0.3 fade t 0 0.3 0.1
