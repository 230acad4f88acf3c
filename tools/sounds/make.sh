#!/usr/bin/env bash
# Installs whichever sound tools are missing (Debian), then remakes the clips.
set -euo pipefail
here=$(cd "$(dirname "$0")" && pwd)
source "$here/../packages.sh"

# Answered here, so that asking for help installs nothing.
if [[ " $* " == *" -h "* || " $* " == *" --help "* ]]; then
  cat <<'HELP'
Usage: ./dev sounds [--clarity] [ONLY]
Remakes the clips in content/sounds from the text sources in tools/sounds. It installs the Debian packages for that,
and switches on Debian's non-free component, where the speech engine is kept.

  ONLY       The end of a clip's path, such as skid or 'Russian/qz-*'.
  --clarity  Instead, measure how well the English is understood.
HELP
  exit 0
fi

enable_non_free() {
  local sources=/etc/apt/sources.list.d/debian.sources entry='^Components:' sudo=
  [[ -f $sources ]] || { sources=/etc/apt/sources.list; entry='^deb .* main'; }
  ((EUID == 0)) || sudo=sudo
  echo "Switching on the non-free component in $sources" >&2
  $sudo sed -i -E "/$entry/{/ non-free( |\$)/!s/ main/ main non-free/}" "$sources"
}

if grep -qs '^ID=debian' /etc/os-release && ! apt-cache show rhvoice >/dev/null 2>&1; then
  enable_non_free
fi
install_packages rhvoice rhvoice-english rhvoice-russian praat abcmidi fluidsynth fluid-soundfont-gm \
  ffmpeg vorbis-tools pocketsphinx pocketsphinx-en-us python3-numpy python3-scipy

# The system's interpreter is the one that sees the packages above.
exec /usr/bin/python3 -B "$here/make.py" "$@"
