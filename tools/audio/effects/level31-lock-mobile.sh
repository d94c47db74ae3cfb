#!/usr/bin/env bash
# Chapter 3: the phone's side key pressed, the screen going to sleep: a small dry click and a low
# soft thump after it.
# render: max 0.5
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
sx -n -r 48000 -c 1 "$tmp/click.wav" synth 0.012 whitenoise highpass 2500 fade t 0 0.012 0.008 gain -6
sx -n -r 48000 -c 1 "$tmp/thump.wav" synth 0.25 sine 110:60 fade t 0.005 0.25 0.2 gain -10
sx -n -r 48000 -c 1 "$tmp/pad.wav" trim 0 0.03
sx "$tmp/click.wav" "$tmp/pad.wav" "$tmp/thump.wav" -c 2 "$out"
