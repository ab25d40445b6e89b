# Shared by the scripts at the root, which source it.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
  echo "$1" >&2
  exit 1
}

command -v dotnet >/dev/null || fail "Ringleader is built with the .NET 10 SDK; install it from https://dot.net and try again."

# build PROJECT: silent unless it fails.
build() {
  local log
  log=$(cd "$root" && dotnet build "$1" -c Release -v quiet -clp:NoSummary 2>&1) || fail "$log"
}

# need PACKAGE...: installs the Debian packages that are missing, or names them where it may not.
need() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() package sudo=()
  for package; do
    dpkg-query -W -f '${db:Status-Status}\n' "$package" 2>/dev/null | grep -qx installed || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  if ((EUID != 0)); then
    sudo -n true 2>/dev/null || fail "Some packages are missing; install them with: sudo apt-get install ${missing[*]}"
    sudo=(sudo)
  fi
  echo "Installing ${missing[*]}" >&2
  ${sudo[@]+"${sudo[@]}"} sh -c "apt-get update -qq &&
    DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends ${missing[*]}" >&2
}

# What the window and its text need on a bare Debian.
window_packages=(libfontconfig1 libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2)
virtual_display_packages=(xvfb xauth)
virtual_display=(xvfb-run --auto-servernum --server-args "-screen 0 1600x2000x24")
