#!/usr/bin/env bash
# Level 2-7: the taxi running, played in a loop: a low engine hum, tyre hiss on the road and a
# slow swell as the lamps go by. Whole cycles only, so the loop point cannot click.
# render: max 4.1
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
sx -n -r 48000 -c 1 "$tmp/hum.wav" synth 4 sine 45 sine 90 remix 1,2 gain -8
sx -n -r 48000 -c 1 "$tmp/hiss.wav" synth 4 pinknoise highpass 400 lowpass 3000 tremolo 0.5 30 gain -18
sx -m -v 1 "$tmp/hum.wav" -v 1 "$tmp/hiss.wav" "$out"
