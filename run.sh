#!/usr/bin/env bash
# Builds and starts the game. ./run.sh --help lists the options.
set -eu
source "$(dirname "$0")/scripts/common.sh"

need "${window_packages[@]}"
build src/Ringleader.Desktop
exec dotnet "$root/artifacts/bin/Ringleader.Desktop/release/ringleader.dll" "$@"
