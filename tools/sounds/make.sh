#!/usr/bin/env bash
# Installs whichever sound tools are missing (Debian), then remakes the clips.
set -euo pipefail

packages=(rhvoice rhvoice-english rhvoice-russian praat abcmidi fluidsynth fluid-soundfont-gm
  ffmpeg vorbis-tools pocketsphinx pocketsphinx-en-us python3-numpy python3-scipy)

as_root() { if ((EUID == 0)); then "$@"; else sudo "$@"; fi; }

# Debian keeps the speech engine in its non-free component.
enable_non_free() {
  local sources=/etc/apt/sources.list.d/debian.sources entry='^Components:'
  [[ -f $sources ]] || { sources=/etc/apt/sources.list; entry='^deb .* main'; }
  as_root sed -i -E "/$entry/{/ non-free( |\$)/!s/ main/ main non-free/}" "$sources"
}

installed=$(dpkg-query -W -f '${Status}\n' "${packages[@]}" 2>/dev/null | grep -c 'ok installed' || true)
if ((installed < ${#packages[@]})); then
  enable_non_free
  as_root apt-get update
  as_root apt-get install -y --no-install-recommends "${packages[@]}"
fi

# The system's interpreter is the one that sees the packages above.
exec /usr/bin/python3 -B "$(dirname "$0")/make.py" "$@"
