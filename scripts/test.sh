#!/usr/bin/env bash
# Checks the formatting, builds, and runs every test.
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

scripts/prepare.sh
dotnet tool restore
dotnet csharpier check .
dotnet build -c Release
scripts/run-tests.sh
