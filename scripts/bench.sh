#!/usr/bin/env bash
# Takes every measurement, or those whose class names contain an argument, and fails if one misses its budget.
set -euo pipefail
cd "$(dirname "$0")/.."

run=(dotnet run -c Release --project bench/Veltarra.Bench -- "$@")
if [[ -z "${DISPLAY:-}" ]] && command -v xvfb-run >/dev/null; then
  exec xvfb-run -a "${run[@]}"
fi
exec "${run[@]}"
