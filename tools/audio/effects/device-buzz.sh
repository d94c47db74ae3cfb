#!/usr/bin/env bash
# The phone in the player's hand buzzing once: a short low motor hum, no table under it.
# render: max 0.5
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
sx -n -r 48000 -c 1 "$tmp/buzz.wav" synth 0.32 square 140 square 142 remix 1,2 lowpass 700 tremolo 28 55 fade t 0.015 0.32 0.05 gain -14
sx "$tmp/buzz.wav" -c 2 "$out"
