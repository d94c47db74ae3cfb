#!/usr/bin/env bash
# Level 1: her friends leave the classroom. Two pairs of soft shoes on a wooden floor,
# walking away: each step quieter and duller than the one before, in a small room.
# render: max 2.0
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }

# One stretch of noise to cut every step from, so no two steps are the same grain.
sx -n -r 48000 -c 1 "$tmp/grain.wav" synth 3 pinknoise

# step N START OFFSET GAIN DULL: heel then toe, cut from the noise at OFFSET,
# lowpassed to DULL Hz to sound further off.
step() {
    local n=$1 start=$2 offset=$3 gain=$4 dull=$5
    # the heel: a muffled thud with a little scuff on top
    sx "$tmp/grain.wav" "$tmp/heel$n.wav" trim "$offset" 0.10 \
        highpass 100 lowpass "$dull" lowpass "$dull" fade t 0.003 0.10 0.095 fade t 0 0.10 0.09
    sx -n -r 48000 -c 1 "$tmp/body$n.wav" synth 0.07 sine 140-80 \
        fade t 0.002 0.07 0.065 fade t 0 0.07 0.06 gain -9
    # the toe, 45 ms later and softer
    sx "$tmp/grain.wav" "$tmp/toe$n.wav" trim "$offset" 0.05 \
        highpass 250 lowpass "$dull" lowpass "$dull" fade t 0.002 0.05 0.045 fade t 0 0.05 0.045 gain -7 pad 0.045
    sx -m -v 1 "$tmp/heel$n.wav" -v 1 "$tmp/body$n.wav" -v 1 "$tmp/toe$n.wav" \
        "$tmp/step$n.wav" gain "$gain" pad "$start"
}

# Two walkers, close together at slightly different paces, so their steps drift in and
# out of step as they go.
step 1 0.00 0.10 0  2200
step 2 0.34 0.45 -2 1900
step 3 0.68 0.80 -4 1600
step 4 1.02 1.15 -7 1350
step 5 1.36 1.50 -10 1100
step 6 0.10 1.85 -2 2600
step 7 0.41 2.10 -4 2200
step 8 0.71 2.35 -6 1800
step 9 1.00 2.60 -9 1500
step 10 1.28 2.75 -12 1250

inputs=()
for n in 1 2 3 4 5 6 7 8 9 10; do inputs+=(-v 1 "$tmp/step$n.wav"); done
# a touch of room, then cut where the last step has died away
sx -m "${inputs[@]}" "$out" reverb 25 50 40 100 0 -4 trim 0 1.7 fade t 0 1.7 0.15
