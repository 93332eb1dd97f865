#!/usr/bin/env bash
# Real keys and clicks in a real window. It needs a Debug build and a display of its own: run it as ./test.sh window
set -euo pipefail
binaries=$(cd "$(dirname "$0")/../artifacts/bin" && pwd)
game=(dotnet "$binaries/Desktop/debug/PortMeridian.dll")
scratch=$(mktemp -d)
output=$scratch/output
export XDG_DATA_HOME=$scratch
trap 'kill $(jobs -p) 2>/dev/null || true; rm -rf "$scratch"' EXIT

fail() {
  echo "FAIL window: $1"
  cat "$output"
  exit 1
}

expect() {
  for _ in $(seq 300); do
    grep -qx "$1" "$output" && return
    sleep 0.1
  done
  fail "the scene never reported \"$1\""
}

launch() {
  "$@" >"$output" 2>&1 &
  program=$!
  window=$(timeout 30 xdotool search --sync --onlyvisible --name '^Port Meridian$') || fail "no window opened"
  xdotool windowactivate --sync "$window" 2>/dev/null
}

close_window() {
  xdotool key alt+F4
  timeout 30 tail --pid="$program" -f /dev/null || fail "closing the window did not end the program"
  wait "$program" || fail "the program ended with code $?"
}

refuses_to_start() {
  local code=0
  env "$1" "${game[@]}" >"$output" 2>&1 || code=$?
  [ "$code" = 1 ] && [ "$(wc -l <"$output")" = 1 ] && grep -q "$2" "$output" || fail "with $1: code $code"
}

# The window manager is what minimises and closes windows.
openbox --startup "touch $scratch/managed" >/dev/null 2>&1 &
timeout 30 sh -c "until [ -e '$scratch/managed' ]; do sleep 0.1; done"

launch dotnet "$binaries/Playtests/debug/Playtests.dll" probe "$scratch"
expect started
xdotool key Escape
expect "key Escape"
xdotool mousemove --window "$window" 200 100 click 1
expect "click Left 200 620"
xdotool key c
expect "key C"
sleep 1
xdotool mousemove_relative 30 10
expect "look 30 -10"
xdotool windowsize "$window" 1000 600
expect "size 1000 600"
xdotool windowminimize "$window"
expect paused
xdotool windowactivate --sync "$window" 2>/dev/null
expect resumed
close_window
expect quit

launch "${game[@]}"
sleep 5
close_window
! grep Error: "$scratch/port-meridian/log.txt" || fail "the game logged errors"

# An icon damaged on the player's disk is told in the log and drawn plain; the game goes on. Icons are painted
# only when drawn, so this needs the real renderer and the first screen's icon.
damaged=$scratch/damaged-game
cp -r "$binaries/Desktop/debug" "$damaged"
shield=data/icons/shield.svg
for damage in "head -c 200" "head -c 0" "sed s/path/pa!th/"; do
  rm -rf "$scratch/port-meridian"
  $damage "$binaries/Desktop/debug/$shield" >"$damaged/$shield"
  launch dotnet "$damaged/PortMeridian.dll"
  sleep 5
  close_window
  grep -q "The icon icons/shield.svg cannot be drawn" "$scratch/port-meridian/log.txt" || fail "$damage: not logged"
  ! grep Error: "$scratch/port-meridian/log.txt" || fail "$damage: the game logged errors"
done

# Drawing the proving ground compiles the shaders that the game's first screen does not use.
dotnet "$binaries/Playtests/debug/Playtests.dll" play engine --only LightScenarios --shots "$scratch" >"$output" ||
  fail "the proving ground did not draw"

refuses_to_start DISPLAY= "no display"
refuses_to_start MESA_GL_VERSION_OVERRIDE=2.1 "OpenGL 3.3"
echo "ok   window: keys, clicks, capture, resizing, minimising, closing, damaged icons, and no start without a display or OpenGL 3.3"
