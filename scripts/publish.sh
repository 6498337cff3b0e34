#!/usr/bin/env bash
# Makes a folder that plays with nothing installed: artifacts/publish/<system>/.
# Usage: scripts/publish.sh [linux-x64 | linux-arm64 | win-x64 | osx-arm64 | osx-x64]   (this machine's, if none)
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

here=$(dotnet msbuild src/Veltarra.Desktop -getProperty:NETCoreSdkPortableRuntimeIdentifier)
system=${1:-$here}
folder=artifacts/publish/$system

# It builds apart, because a restore for one system would spoil the everyday build's. For this machine's own system
# the game is compiled to native code whole, which takes a minute; for another, ahead as far as it can be.
publish() {
  rm -rf "$folder"
  dotnet publish src/Veltarra.Desktop -c Release -v quiet -r "$system" --self-contained \
    --artifacts-path artifacts/publishing -o "$folder" -p:DebugType=none "$@" >&2
}
if ! publish; then
  [[ $system == "$here" ]] || exit 1
  echo "Native code could not be made here: the game is compiled ahead as far as it can be instead, and starts later." >&2
  publish -p:PublishAot=false
fi

echo "$folder"
