#!/usr/bin/env bash
# Runs the soak tests at their full size: random play, damaged saves, kills, growth, disk, clock and locales.
# Usage: scripts/soak.sh [part of a test's name]      All of them take the better part of an hour.
# VELTARRA_SOAK_SEEDS=7 (or 21-40) chooses the seeds of the random play and of the damaged saves.
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

scripts/prepare.sh
dotnet build -c Release
VELTARRA_SOAK=full scripts/run-tests.sh "FullyQualifiedName~Veltarra.Tests.Soak&FullyQualifiedName~${1:-Soak}" Veltarra.Tests
