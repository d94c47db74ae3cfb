#!/usr/bin/env bash
# Chapter 3: the small brass key turns in the padlock: a scrape into the keyhole, two ticks of
# the wards, and the shackle springs free.
# render: max 1.0
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
sx -n -r 48000 -c 1 "$tmp/scrape.wav" synth 0.2 whitenoise bandpass 3500 1200 fade q 0.02 0.2 0.1 gain -10
sx -n -r 48000 -c 1 "$tmp/tick1.wav" synth 0.03 sine 3200 sine 4700 remix 1,2 fade t 0.001 0.03 0.028 gain -6 pad 0.3
sx -n -r 48000 -c 1 "$tmp/tick2.wav" synth 0.03 sine 2900 sine 4300 remix 1,2 fade t 0.001 0.03 0.028 gain -7 pad 0.42
sx -n -r 48000 -c 1 "$tmp/spring.wav" synth 0.25 sine 1900 sine 2650 sine 3900 remix 1,2,3 fade t 0.001 0.25 0.24 gain -4 pad 0.6
sx -m -v 1 "$tmp/scrape.wav" -v 1 "$tmp/tick1.wav" -v 1 "$tmp/tick2.wav" -v 1 "$tmp/spring.wav" "$out" reverb 10 50 20 100 0 -10 trim 0 0.95 fade t 0 0.95 0.1
