#!/usr/bin/env bash
# Checks the formatting, builds everything and runs the tests. Arguments go to the runner: -class '*SoundTests'.
set -euo pipefail
cd "$(dirname "$0")"
source tools/packages.sh

require_dotnet
install_packages "${window_packages[@]}" xvfb xdotool
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet build Pombo.slnx -c Release -v quiet -p:RestoreLockedMode=true

results=$(mktemp -d)
trap 'rm -rf "$results"' EXIT
runner=(dotnet artifacts/bin/Tests/release/Pombo.Tests.dll -noColor -noLogo "$@")
status=0
if [[ " $* " == *" -class "* ]]; then
  "${runner[@]}" -result-xml "$results/all.xml" || status=1
else
  # A process for each class: one that has hosted hundreds of fresh runs slows to a crawl.
  "${runner[@]}" -list classes | grep '^Tests' | xargs -P "$(getconf _NPROCESSORS_ONLN)" -I CLASS \
    "${runner[@]}" -reporter quiet -class CLASS -result-xml "$results/CLASS.xml" || status=1
fi
count() { cat "$results"/*.xml | grep -o "<test [^>]* result=\"$1\"" | grep -c . || true; }
echo "$(count Pass) passed, $(count Fail) failed"
exit $status
