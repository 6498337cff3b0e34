#!/usr/bin/env bash
# Takes every measurement, or those whose class names contain an argument, and fails if one misses its budget.
# It needs Linux and what the tests need. The times mean little unless the machine is otherwise idle.
set -euo pipefail
cd "$(dirname "$0")/.."

scripts/prepare.sh
if (($# == 0)) || [[ ${*,,} == *publish* ]]; then
  scripts/publish.sh >/dev/null
fi

dotnet build -c Release -v quiet --nologo -clp:NoSummary bench/Veltarra.Bench
echo "$(nproc) cores, load $(cut -d' ' -f1 /proc/loadavg)"
exec artifacts/bin/Veltarra.Bench/release/Veltarra.Bench "$@"
