#!/usr/bin/env bash
# Publishes the game for this Linux machine, starts it on a virtual screen, and checks that it saves a new game, ends
# well, and starts again from that save. Then the tests of the real window play through it, as what native code leaves
# out of the framework, and the reflection that it cannot do, could be missed there.
# Usage: scripts/try-published.sh [a folder that is published already]
set -euo pipefail
cd "$(dirname "$0")/.."

folder=${1:-$(scripts/publish.sh)}
home=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; rm -rf "$home"' EXIT

fail() {
  cat "$home/output" >&2
  echo "The published game $1." >&2
  exit 1
}

mkfifo "$home/display"
Xvfb -displayfd 1 -noreset -screen 0 1280x720x24 +extension GLX >"$home/display" 2>/dev/null &
read -r display <"$home/display"
# Its first line of log comes when it looks for a save. The station follows, and the new game's first save.
play() {
  DISPLAY=":$display" WAYLAND_DISPLAY= XDG_DATA_HOME=$home "$folder/Veltarra" >"$home/output" 2>&1 &
  game=$!
  for ((waited = 0; waited < 90; waited++)); do
    [[ -s $home/output ]] && break
    sleep 1
  done
  sleep 10
  kill "$game" 2>/dev/null || fail "ended by itself"
  wait "$game" || fail "did not end well"
  grep -qF 'Game save succeed' "$home/output" || fail "did not save"
  ! grep -qF '[Exception]' "$home/output" || fail "logged an exception"
}

play
# The second start reads the save back.
play
grep -qF 'Game load succeed' "$home/output" || fail "did not start again from its save"
echo "The game in $folder starts, saves, ends and starts again from its save."

dotnet build -c Release -v quiet tests/Veltarra.Tests >&2
VELTARRA_PROGRAM=$(realpath "$folder/Veltarra") scripts/run-tests.sh \
  'FullyQualifiedName~Desktop.WindowTests|FullyQualifiedName~InWindow' Veltarra.Tests

