# Shared by the tools that run the real game in a virtual display: source it, then call
# start_display and start_game. Needs Xvfb, xdotool and ImageMagick.

exe=src/Nearer.Desktop/bin/Release/net10.0/linux-x64/Nearer
work=$(mktemp -d)
game=""
xvfb=""

# start_display NUMBER: a 1280x720 virtual screen, a data folder of the run's own, no sound device.
start_display() {
  # NEARER_BUILT: the caller has built the game already (CI builds once, then tests alongside).
  [ -n "${NEARER_BUILT:-}" ] || dotnet build src/Nearer.Desktop -c Release -v quiet -nologo >/dev/null
  Xvfb ":$1" -screen 0 1280x720x24 -nolisten tcp >"$work/xvfb.log" 2>&1 &
  xvfb=$!
  trap 'kill "$game" "$xvfb" 2>/dev/null || true; rm -rf "$work"' EXIT
  export DISPLAY=":$1" SDL_AUDIODRIVER=dummy XDG_DATA_HOME=$work/data
  mkdir -p "$XDG_DATA_HOME/Nearer"
  log=$XDG_DATA_HOME/Nearer/game.log
  sleep 1
}

start_game() {
  "$exe" >"$work/out.log" 2>&1 &
  game=$!
}

# stop_game: closes the window as a player would; fails when the game does not close cleanly.
stop_game() {
  kill -TERM "$game"
  wait "$game" || { echo "$tool: the game did not close cleanly"; return 1; }
}

wait_for() { # wait_for WHAT SECONDS COMMAND...
  local what=$1 left=$2; shift 2
  until "$@" >/dev/null 2>&1; do
    left=$((left - 1))
    if [ "$left" -le 0 ]; then echo "$tool: no $what"; cat "$work/out.log"; tail -20 "$log" 2>/dev/null; exit 1; fi
    sleep 1
  done
}

picture() { # picture NAME [SECONDS]: a screenshot that is not blank, within SECONDS (default at once)
  local spread left=${2:-0}
  while :; do
    import -window root "$work/$1.png"
    spread=$(convert "$work/$1.png" -colorspace Gray -format "%[fx:standard_deviation]" info:)
    awk -v s="$spread" 'BEGIN { exit !(s < 0.02) }' || break
    if [ "$left" -le 0 ]; then echo "$tool: the $1 picture is blank ($spread)"; exit 1; fi
    left=$((left - 1))
    sleep 1
  done
  echo "$tool: $1 drawn (spread $spread)"
}

no_errors() {
  if grep -E "(Error|Exception):" "$log"; then echo "$tool: the game logged an error"; exit 1; fi
}
