#!/usr/bin/env bash
# Builds the game and the bench as "./dev publish" builds the game, and runs the bench with no display.
set -euo pipefail
cd "$(dirname "$0")/../.."
source tools/packages.sh

require_dotnet
install_packages "${window_packages[@]}"
if ! log=$(dotnet publish tools/bench -c Release -v quiet -r linux-x64 --self-contained -o artifacts/bench \
  -p:PublishReadyToRun=true -p:Shipping=true 2>&1); then
  echo "$log" >&2
  exit 1
fi

export SDL_VIDEO_DRIVER=${SDL_VIDEO_DRIVER:-offscreen} SDL_AUDIO_DRIVER=${SDL_AUDIO_DRIVER:-dummy}
exec artifacts/bench/Pombo.Bench "$@"
