#!/usr/bin/env bash
# Runs every check: locked packages, the build, formatting, the tests, and last a level played in a real window.
set -eu
source "$(dirname "$0")/scripts/common.sh"
cd "$root"

need "${window_packages[@]}" "${virtual_display_packages[@]}" xdotool ffmpeg fonts-noto-core exfatprogs exfat-fuse bindfs strace

echo "== Packages and build"
dotnet restore --locked-mode -v quiet
dotnet build -c Release --no-restore -v quiet -clp:NoSummary

echo "== Formatting"
dotnet format whitespace . --folder --verify-no-changes --exclude artifacts

results=artifacts/test-results
rm -rf "$results"
mkdir -p "$results"
status=0
for project in Ringleader.Engine.Tests Ringleader.Game.Tests; do
  echo "== $project"
  dotnet "artifacts/bin/$project/release/$project.dll" -noLogo -noColor -result-xml "$results/$project.xml" "$@" || status=1
done

echo "== Level 1 in the real window"
without_window=$(./playtest.sh level 1 | tail -n 1)
in_window=$(env -u DISPLAY -u WAYLAND_DISPLAY ./playtest.sh level 1 --window | tail -n 1)
echo "$in_window"
if [[ $in_window != *'"outcome":"won"'*'"errors":0,'* || $in_window != "$without_window" ]]; then
  echo "Level 1 must be won with no error, and exactly as without a window: $without_window" >&2
  status=1
fi

total() {
  grep -ho '<assembly [^>]*' "$results"/*.xml | sed -E "s/.* $1=\"([0-9]+)\".*/\1/" | awk '{ sum += $1 } END { print sum + 0 }'
}
echo "$(total passed) passed, $(total failed) failed"
exit $status
