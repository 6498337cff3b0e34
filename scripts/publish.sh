#!/usr/bin/env bash
# Makes a folder that plays with nothing installed: artifacts/publish/<system>/.
# Usage: scripts/publish.sh [linux-x64 | linux-arm64 | win-x64 | osx-arm64 | osx-x64]   (this machine's, if none)
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

system=${1:-$(dotnet msbuild src/Veltarra.Desktop -getProperty:NETCoreSdkPortableRuntimeIdentifier)}
folder=artifacts/publish/$system
rm -rf "$folder"

# On a PC the code is compiled ahead for the processors of the last ten years. Much of it takes a faster path where
# the processor has AVX2, so code compiled for the oldest ones is passed over there and compiled again at the start.
# On a processor without AVX2 all of it is compiled as it runs, which only makes the start slower.
processors=()
case $system in
  *-x64) processors=(-p:PublishReadyToRunCrossgen2ExtraArgs=--instruction-set:x86-64-v3) ;;
esac

# It builds apart, because a restore for one system would spoil the everyday build's.
dotnet publish src/Veltarra.Desktop -c Release -v quiet -r "$system" --self-contained \
  --artifacts-path artifacts/publishing -o "$folder" \
  -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true -p:DebugType=none "${processors[@]}" >&2
echo "$folder"
