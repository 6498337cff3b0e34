#!/usr/bin/env bash
# Makes a folder that plays with nothing installed: artifacts/publish/<system>/.
# Usage: scripts/publish.sh [linux-x64 | linux-arm64 | win-x64 | osx-arm64 | osx-x64]   (this machine's, if none)
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

system=${1:-$(dotnet msbuild src/Veltarra.Desktop -getProperty:NETCoreSdkPortableRuntimeIdentifier)}
folder=artifacts/publish/$system
rm -rf "$folder"

# It builds apart, because a restore for one system would spoil the everyday build's. For this machine's own system
# the game is compiled to native code whole, which takes a minute; for another, ahead as far as it can be.
dotnet publish src/Veltarra.Desktop -c Release -v quiet -r "$system" --self-contained \
  --artifacts-path artifacts/publishing -o "$folder" -p:DebugType=none >&2

echo "$folder"
