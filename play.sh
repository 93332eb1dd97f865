#!/usr/bin/env bash
# Builds and starts the game. With --dev, the development build: cheat panel and developer scenes.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

configuration=Release
if [ "${1:-}" = --dev ]; then
  configuration=Debug
  shift
fi

need_opengl
exec dotnet run --project src/desktop --configuration "$configuration" -- "$@"
