#!/usr/bin/env bash
# Installs what the tests need, checks the formatting, builds everything and runs every test.
set -euo pipefail
cd "$(dirname "$0")"

install_missing_packages() {
  local package missing=() as_root=()
  for package in xvfb xauth xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libegl1 libegl-mesa0 \
    libfontconfig1 fonts-noto-core fonts-noto-cjk fonts-noto-color-emoji; do
    dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}"
}

if command -v dpkg-query >/dev/null; then
  install_missing_packages
fi

dotnet restore
dotnet format --verify-no-changes --no-restore
dotnet build -c Release --no-restore
dotnet test -c Release --no-build tests
