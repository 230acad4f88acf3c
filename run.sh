#!/usr/bin/env bash
# Builds the game and starts it. "./run.sh --help" lists its options.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/packages.sh"

require_dotnet
install_packages "${window_packages[@]}"
if ! output=$(dotnet build "$root/Pombo.csproj" -c Release -v quiet 2>&1); then
  echo "$output" >&2
  exit 1
fi
exec dotnet "$root/artifacts/bin/Pombo/release/pombo.dll" "$@"
