#!/usr/bin/env bash
# Builds and starts the game. ./run.sh --help lists the options.
set -eu
source "$(dirname "$0")/scripts/common.sh"

# The game itself says so if something that it cannot do without is still missing.
(need "${window_packages[@]}") || true
build src/Ringleader.Desktop
exec dotnet "$root/artifacts/bin/Ringleader.Desktop/release/ringleader.dll" "$@"
