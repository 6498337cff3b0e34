#!/usr/bin/env bash
# Runs the soak tests at their full size: random play, damaged saves, kills, growth, disk, clock and locales.
# Usage: scripts/soak.sh [part of a test's name]      All of them take the better part of an hour.
# VELTARRA_SOAK_SEEDS=7 (or 21-40) chooses the seeds of the random play and of the damaged saves.
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

scripts/prepare.sh
dotnet build -c Release
export VELTARRA_SOAK=full
name=${1:-Soak}
soak="FullyQualifiedName~Veltarra.Tests.Soak&FullyQualifiedName~$name"
random_play=Veltarra.Tests.Soak.RandomPlayTests.Senseless_play_breaks_nothing
if [[ $name != *RandomPlay* && $name != *Senseless* ]]; then
  scripts/run-tests.sh "$soak&FullyQualifiedName!~RandomPlayTests" Veltarra.Tests
fi

# The window that draws the tests' pictures never shows a frame, and the graphics library frees what was disposed
# only when one is shown; so each half hour of random play has a process of its own, which takes that with it.
if [[ $random_play == *"$name"* ]]; then
  IFS=- read -r first last <<<"${VELTARRA_SOAK_SEEDS:-1-20}"
  for ((seed = first; seed <= ${last:-$first}; seed++)); do
    echo "Random play, seed $seed"
    VELTARRA_SOAK_SEEDS=$seed scripts/run-tests.sh "$soak&FullyQualifiedName~RandomPlayTests" Veltarra.Tests
  done
fi
