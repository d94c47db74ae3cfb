#!/usr/bin/env bash
# The balcony's washing machine running, played in a loop: the motor's low hum, water sloshing
# as the drum turns once a second, and a faint rattle. Whole turns only, so the loop cannot click.
# render: max 4.1
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
sx -n -r 48000 -c 1 "$tmp/hum.wav" synth 4 sine 50 sine 100 remix 1,2 gain -12
sx -n -r 48000 -c 1 "$tmp/slosh.wav" synth 4 brownnoise lowpass 700 tremolo 1 80 gain -10
sx -n -r 48000 -c 1 "$tmp/rattle.wav" synth 4 whitenoise bandpass 3000 800 tremolo 8 70 gain -30
sx -m -v 1 "$tmp/hum.wav" -v 1 "$tmp/slosh.wav" -v 1 "$tmp/rattle.wav" "$out"
