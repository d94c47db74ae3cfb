#!/usr/bin/env bash
# Chapter 3: the closet's two doors come open: the magnets let go with a pop each, the hinges
# swing, the hangers clink together inside.
# render: max 1.2
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }
sx -n -r 48000 -c 1 "$tmp/pop1.wav" synth 0.05 sine 420 fade t 0.001 0.05 0.045 gain -4
sx -n -r 48000 -c 1 "$tmp/pop2.wav" synth 0.05 sine 380 fade t 0.001 0.05 0.045 gain -5 pad 0.12
sx -n -r 48000 -c 1 "$tmp/swing.wav" synth 0.5 brownnoise lowpass 600 fade q 0.15 0.5 0.3 gain -8 pad 0.1
clink() {
    sx -n -r 48000 -c 1 "$tmp/c$1.wav" synth 0.2 sine "$2" sine "$(awk -v f="$2" 'BEGIN { print f * 2.4 }')" remix 1,2 \
        fade t 0.001 0.2 0.19 gain "$3" pad "$4"
}
clink 1 2100 -16 0.38
clink 2 2500 -18 0.46
clink 3 1900 -20 0.58
sx -m -v 1 "$tmp/pop1.wav" -v 1 "$tmp/pop2.wav" -v 1 "$tmp/swing.wav" -v 1 "$tmp/c1.wav" -v 1 "$tmp/c2.wav" -v 1 "$tmp/c3.wav" "$out" reverb 20 50 30 100 0 -8 trim 0 1.1 fade t 0 1.1 0.2
