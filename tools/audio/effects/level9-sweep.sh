#!/usr/bin/env bash
# Level 9: the pieces of her mug swept up. Three strokes of a soft brush on a tiled floor,
# then the shards clink into the dustpan.
# render: max 2.6
set -euo pipefail
out=$1 tmp=$2
sx() { sox -V1 -R "$@"; }

sx -n -r 48000 -c 1 "$tmp/grain.wav" synth 3 whitenoise

# stroke N START LENGTH GAIN: bristles on tile, a swell that dies away, bright then duller
stroke() {
    local n=$1 start=$2 len=$3 gain=$4
    sx "$tmp/grain.wav" "$tmp/stroke$n.wav" trim "0.$n" "$len" \
        highpass 1800 lowpass 7000 fade q "$(awk -v l="$len" 'BEGIN { print l * 0.35 }')" "$len" "$(awk -v l="$len" 'BEGIN { print l * 0.6 }')" \
        gain "$gain" pad "$start"
}
stroke 1 0.00 0.42 -4
stroke 2 0.46 0.38 -6
stroke 3 0.88 0.46 -5

# clink N START FREQ GAIN: a shard on a shard, high and short
clink() {
    local n=$1 start=$2 freq=$3 gain=$4
    sx -n -r 48000 -c 1 "$tmp/clink$n.wav" synth 0.16 sine "$freq" sine "$(awk -v f="$freq" 'BEGIN { print f * 2.76 }')" \
        remix 1,2 fade t 0.001 0.16 0.15 gain "$gain" pad "$start"
}
clink 1 1.42 2300 -10
clink 2 1.50 3100 -13
clink 3 1.61 2650 -12
clink 4 1.74 3500 -16

inputs=()
for f in "$tmp"/stroke*.wav "$tmp"/clink*.wav; do inputs+=(-v 1 "$f"); done
sx -m "${inputs[@]}" "$out" reverb 20 50 30 100 0 -6 trim 0 2.3 fade t 0 2.3 0.2
