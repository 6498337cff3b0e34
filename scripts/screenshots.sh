#!/usr/bin/env bash
# Plays the journeys and writes a picture of every screen that they look at.
# Usage: scripts/screenshots.sh [en|ru|ja|de|es|fr] [WIDTHxHEIGHT] [part of a journey's name]
set -euo pipefail
cd "$(dirname "$0")/.."

language=${1:-en}
window=${2:-1280x720}
if [[ ! $language =~ ^(en|ru|ja|de|es|fr)$ || ! $window =~ ^[1-9][0-9]*x[1-9][0-9]*$ ]]; then
  sed -n 's/^# Usage/Usage/p' scripts/screenshots.sh >&2
  exit 2
fi

folder=$PWD/artifacts/screenshots/$language-$window
filter='FullyQualifiedName~.Journeys.'
if (($# > 2)); then
  filter+="&FullyQualifiedName~$3"
else
  rm -rf "$folder"
fi

scripts/prepare.sh
dotnet build -c Release -v quiet --nologo tests/Veltarra.Tests
echo "Writing pictures to $folder"
VELTARRA_SCREENSHOTS=$folder VELTARRA_LANGUAGE=$language VELTARRA_WINDOW=$window \
  scripts/run-tests.sh "$filter" Veltarra.Tests
