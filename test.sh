#!/usr/bin/env bash
# Checks the formatting, builds everything and runs the tests. Arguments go to the runner: -class '*SoundTests'.
set -euo pipefail
cd "$(dirname "$0")"
source tools/packages.sh

require_dotnet
install_packages "${window_packages[@]}" xvfb xdotool
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet build Pombo.slnx -c Release -v quiet -p:RestoreLockedMode=true

results=$(mktemp)
trap 'rm -f "$results"' EXIT
status=0
dotnet artifacts/bin/Tests/release/Pombo.Tests.dll "$@" -noColor -result-xml "$results" || status=$?
sed -nE 's/.*<assembly [^>]* failed="([0-9]+)"[^>]* passed="([0-9]+)".*/\2 passed, \1 failed\n/p' "$results" | grep .
exit $status
