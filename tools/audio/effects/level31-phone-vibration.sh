#!/usr/bin/env bash
# Chapter 3: her phone buzzing on the table, played in a loop: two short buzzes and a rest, a low
# motor hum with the rattle of the table under it. Whole cycles only, so the loop cannot click.
# render: max 2.1
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
sx -n -r 48000 -c 1 "$tmp/buzz.wav" synth 0.4 square 150 square 151 remix 1,2 lowpass 900 tremolo 32 60 fade t 0.02 0.4 0.03 gain -14
sx -n -r 48000 -c 1 "$tmp/gap.wav" trim 0 0.2
sx -n -r 48000 -c 1 "$tmp/rest.wav" trim 0 1.0
sx "$tmp/buzz.wav" "$tmp/gap.wav" "$tmp/buzz.wav" "$tmp/rest.wav" "$tmp/cycle.wav"
sx "$tmp/cycle.wav" -c 2 "$out"
