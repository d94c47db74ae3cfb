#!/usr/bin/env bash
# Level 2-4: half a turn of the metronome's winding key. A dry ratchet of small clicks that
# slows as the spring tightens, over the low creak of the key in its bush.
# render: max 1.0
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
click() {
    local n=$1 at=$2 gain=$3
    sx -n -r 48000 -c 1 "$tmp/c$n.wav" synth 0.012 whitenoise highpass 3000 bandpass 5200 900 \
        fade t 0.0005 0.012 0.010 gain "$gain" pad "$at"
}
click 1 0.00 0; click 2 0.07 -1; click 3 0.15 -1; click 4 0.24 -2; click 5 0.34 -2
click 6 0.45 -3; click 7 0.57 -4; click 8 0.70 -5
sx -n -r 48000 -c 1 "$tmp/creak.wav" synth 0.8 sine 180-140 sine 270-210 remix 1,2 tremolo 22 60 \
    fade t 0.05 0.8 0.3 gain -26
inputs=()
for n in 1 2 3 4 5 6 7 8; do inputs+=(-v 1 "$tmp/c$n.wav"); done
sx -m "${inputs[@]}" -v 1 "$tmp/creak.wav" "$out" reverb 10 50 15 100 0 -10 trim 0 0.9 fade t 0 0.9 0.1
