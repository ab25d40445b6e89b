#!/usr/bin/env bash
# Builds and runs the playtest tool. ./playtest.sh --help lists the verbs.
set -eu
source "$(dirname "$0")/scripts/common.sh"

need "${window_packages[@]}"
build tools/Ringleader.Playtest
tool=(dotnet "$root/artifacts/bin/Ringleader.Playtest/release/Ringleader.Playtest.dll" "$@")

draws='^gallery |^promotion | --window| --shots'
if [[ $(uname) == Linux && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} && "$* " =~ $draws ]]; then
  need "${virtual_display_packages[@]}"
  # The tool's progress goes round xvfb-run, some versions of which would mix it into the result.
  exec "${virtual_display[@]}" sh -c 'exec "$@" 2>&4' sh "${tool[@]}" 4>&2
fi
exec "${tool[@]}"
