#!/usr/bin/env bash
# Publishes the game and measures it. Needs Linux with Xvfb and xdotool, which test.sh installs.
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet publish src/desktop -c Release -o artifacts/game -v quiet
dotnet publish bench -c Release -o artifacts/bench -v quiet
artifacts/bench/Vantora.Bench
