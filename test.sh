#!/usr/bin/env bash
# Builds with warnings as errors, checks formatting and runs every test. Arguments go to `dotnet test`.
set -euo pipefail
cd "$(dirname "$0")"

# The window tests need a virtual screen, a way to click in it, the X libraries that SDL loads, and strace to fail a flush.
if [[ $(uname) == Linux ]] && ! { command -v Xvfb && command -v xdotool && command -v strace; } >/dev/null; then
  as_root=()
  [[ $EUID == 0 ]] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq \
    xvfb xdotool strace libx11-6 libxext6 libxi6 libxfixes3 libxrandr2 libxcursor1
fi

dotnet build -c Release
Configuration=Release dotnet format --verify-no-changes --no-restore

# The window tests run the program as a player gets it.
dotnet publish src/desktop -c Release -o artifacts/game
dotnet test -c Release --no-build "$@"
