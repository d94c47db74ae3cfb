#!/usr/bin/env bash
# Level 2-4: Lin comes back from the sideboard: the same slippers, growing nearer, and the
# drawer pushed shut behind her at the start.
# render: max 2.0
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
sx -n -r 48000 -c 1 "$tmp/grain.wav" synth 3 pinknoise
step() {
    local n=$1 start=$2 offset=$3 gain=$4 dull=$5
    sx "$tmp/grain.wav" "$tmp/s$n.wav" trim "$offset" 0.09 highpass 120 lowpass "$dull" lowpass "$dull" \
        fade t 0.004 0.09 0.08 gain "$gain" pad "$start"
}
sx -n -r 48000 -c 1 "$tmp/drawer.wav" synth 0.18 brownnoise lowpass 700 fade t 0.01 0.18 0.12 gain -8
step 1 0.30 0.3 -8 1200; step 2 0.70 0.7 -5 1400; step 3 1.10 1.1 -3 1600; step 4 1.50 1.5 0 1800
sx -m -v 1 "$tmp/drawer.wav" -v 1 "$tmp/s1.wav" -v 1 "$tmp/s2.wav" -v 1 "$tmp/s3.wav" -v 1 "$tmp/s4.wav" \
    "$out" reverb 25 50 40 100 0 -4 trim 0 1.8 fade t 0 1.8 0.15
