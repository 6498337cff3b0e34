#!/usr/bin/env bash
# Runs the tests of the Release build, or those that match a `dotnet test` filter, and closes with their count.
# Usage: scripts/run-tests.sh [filter] [project]
# A process runs one game at a time, so the test classes are dealt out to one process per core. The journeys play
# once more in a window of 4:3, so that a fault of shape fails too, unless VELTARRA_WINDOW names the one window to use.
# That second time the tours play in English only: every journey checks its layout at 4:3 in every language anyway.
set -euo pipefail
cd "$(dirname "$0")/.."

filter=${1:-FullyQualifiedName~Veltarra}
only=${2:-}
cores=$(getconf _NPROCESSORS_ONLN)
results=artifacts/test-results
rm -rf "$results"
mkdir -p "$results"
export DOTNET_CLI_UI_LANGUAGE=en

names=()
jobs=()

assembly_of() { echo "artifacts/bin/$1/release/$1.dll"; }

classes_of() {
  dotnet test "$(assembly_of "$1")" --list-tests --filter "$2" |
    sed -nE 's/^ +(Veltarra[A-Za-z0-9_.+]*)\.[A-Za-z0-9_]+([(<].*)?\r?$/\1/p' | sort -u
}

start() {
  local project=$1 name=$2 selection=$3 window=$4
  env ${window:+VELTARRA_WINDOW=$window VELTARRA_LANGUAGE=en} \
    dotnet test "$(assembly_of "$project")" --filter "$selection" --results-directory "$results" \
    --logger "trx;LogFileName=$name.trx" --blame-hang-timeout 15m --blame-hang-dump-type none \
    >"$results/$name.log" 2>&1 &
  names+=("$name")
  jobs+=($!)
}

# Usage: start_shared_out project processes [selection] [window]
start_shared_out() {
  local project=$1 processes=$2 selection=${3:-$filter} window=${4:-} shares=() dealt=0 classes class share
  [[ -z $only || $only == "$project" ]] || return 0
  classes=$(classes_of "$project" "$selection")
  for class in $classes; do
    shares[dealt % processes]+="|FullyQualifiedName~$class."
    dealt=$((dealt + 1))
  done
  for share in "${!shares[@]}"; do
    start "$project" "$project${window:+.$window}.$share" "($selection)&(${shares[share]#|})" "$window"
  done
}

count() { sed -nE "s/.*<Counters.* $2=\"([0-9]+)\".*/\1/p" "$results/$1.trx" 2>/dev/null | grep . || echo 0; }

start_shared_out Veltarra.Engine.Tests 1
start_shared_out Veltarra.Tests "$cores"
[[ -n ${VELTARRA_WINDOW:-} ]] || start_shared_out Veltarra.Tests "$cores" "($filter)&FullyQualifiedName~.Journeys." 1280x960

passed=0 failed=0 skipped=0
for index in "${!jobs[@]}"; do
  name=${names[index]}
  status=0
  wait "${jobs[index]}" || status=$?
  good=$(count "$name" passed)
  bad=$(count "$name" failed)
  skipped=$((skipped + $(count "$name" total) - good - bad))
  if ((status != 0)); then
    cat "$results/$name.log"
    # A process that crashed or hung reports no failed test, but is one.
    ((bad > 0)) || bad=1
  fi
  passed=$((passed + good))
  failed=$((failed + bad))
done

summary="$passed passed, $failed failed"
((skipped == 0)) || summary+=", $skipped skipped"
echo "$summary"
((failed == 0 && passed > 0))
