#!/usr/bin/env bash
# Level 2-4: Lin crosses her grandmother's front room to the sideboard in house slippers: soft
# pats on old boards, fading, and one board that creaks.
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
step 1 0.00 0.2 0 1800; step 2 0.42 0.6 -2 1600; step 3 0.84 1.0 -4 1400; step 4 1.26 1.4 -7 1200
sx -n -r 48000 -c 1 "$tmp/creak.wav" synth 0.25 sine 300-240 tremolo 30 70 fade t 0.03 0.25 0.1 gain -22 pad 0.86
sx -m -v 1 "$tmp/s1.wav" -v 1 "$tmp/s2.wav" -v 1 "$tmp/s3.wav" -v 1 "$tmp/s4.wav" -v 1 "$tmp/creak.wav" \
    "$out" reverb 25 50 40 100 0 -4 trim 0 1.6 fade t 0 1.6 0.2
