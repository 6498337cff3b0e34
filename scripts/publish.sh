#!/usr/bin/env bash
# Makes a folder that plays with nothing installed: artifacts/publish/<system>/.
# Usage: scripts/publish.sh [linux-x64 | linux-arm64 | win-x64 | osx-arm64 | osx-x64]   (this machine's, if none)
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

here=$(dotnet msbuild src/Veltarra.Desktop -getProperty:NETCoreSdkPortableRuntimeIdentifier)
system=${1:-$here}
folder=artifacts/publish/$system
rm -rf "$folder"

# It builds apart, because a restore for one system would spoil the everyday build's.
dotnet publish src/Veltarra.Desktop -c Release -v quiet -r "$system" --self-contained \
  --artifacts-path artifacts/publishing -o "$folder" \
  -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true -p:DebugType=none >&2

# A start on a virtual screen writes down what the game compiles on its way to the station, for every start of the
# published game to compile ahead on spare cores. Without it the game starts all the same, if less quickly.
note_start() (
  screen='' game='' settled=false
  home=$(mktemp -d)
  trap 'kill ${game:+"$game"} ${screen:+"$screen"} 2>/dev/null || true; rm -rf "$home"' EXIT
  mkfifo "$home/display"
  Xvfb -displayfd 1 -noreset -screen 0 1280x720x24 +extension GLX >"$home/display" 2>/dev/null &
  screen=$!
  if ! read -r display <"$home/display"; then
    echo "No virtual screen to note a start on: the published game will compile all as it goes." >&2
    exit 0
  fi
  DISPLAY=":$display" WAYLAND_DISPLAY= XDG_DATA_HOME=$home "$folder/Veltarra" >/dev/null 2>&1 &
  game=$!

  # The list is written once the start has settled, which the log tells.
  for ((waited = 0; waited < 600; waited++)); do
    if grep -qs 'Started in' "$home/Veltarra/veltarra.log"; then
      settled=true
      break
    fi
    sleep 0.1
  done
  sleep 1
  kill "$game" 2>/dev/null || true
  timeout 10 tail --pid="$game" -f /dev/null || kill -9 "$game" 2>/dev/null || true
  if $settled && [[ -s $home/Veltarra/start.jit ]]; then
    cp "$home/Veltarra/start.jit" "$folder/"
  else
    echo "No start was noted: the published game will compile all as it goes." >&2
  fi
)
if [[ $system == "$here" ]] && command -v Xvfb >/dev/null; then
  note_start
fi
echo "$folder"
