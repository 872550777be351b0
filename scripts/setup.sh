#!/usr/bin/env bash
# Installs what the game and its tests need on a Debian machine, only what is missing.
set -euo pipefail
packages=(fontconfig fonts-dejavu-core fonts-droid-fallback fonts-wqy-microhei libgl1 libegl1 libgl1-mesa-dri libegl-mesa0 libx11-6)
missing=()
for p in "${packages[@]}"; do
  dpkg -s "$p" >/dev/null 2>&1 || missing+=("$p")
done
if ((${#missing[@]})); then
  if command -v apt-get >/dev/null; then
    sudo_cmd=""
    [ "$(id -u)" -ne 0 ] && sudo_cmd="sudo"
    echo "setup: installing ${missing[*]}"
    $sudo_cmd apt-get update -qq
    DEBIAN_FRONTEND=noninteractive $sudo_cmd apt-get install -y -qq "${missing[@]}" >/dev/null
  else
    echo "setup: please install: ${missing[*]}" >&2
  fi
fi
command -v dotnet >/dev/null || { echo "setup: the .NET 10 SDK is needed (https://dotnet.microsoft.com)" >&2; exit 1; }
