#!/usr/bin/env bash
# Bakes icons.txt and Glyphs/*.svg into the game's icon atlas and its list of names. Needs npm.
set -euo pipefail
cd "$(dirname "$0")"
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
(cd "$work" && tar xzf "$(npm pack --silent @iconify-json/game-icons@1.2.4)")
dotnet run -c Release -- "$work/package/icons.json" ../../src/Veltarra.Content
