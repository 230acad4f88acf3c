#!/usr/bin/env bash
# Makes the archives that players download.
set -euo pipefail
cd "$(dirname "$0")/.."
source tools/packages.sh

all_systems=(linux-x64 win-x64 osx-arm64)
name=pombos-snack-stall
out=$PWD/artifacts/publish
max_bytes=80000000

usage() {
  echo "Usage: ./dev publish [SYSTEM...]"
  echo "Makes a self-contained archive in artifacts/publish for each system named, or for all: ${all_systems[*]}."
}

publish() {
  local system=$1 folder=$name-$1 archive log
  rm -rf "${out:?}/$folder"{,.zip,.tar.gz}
  if ! log=$(dotnet publish Pombo.csproj -c Release -v quiet -r "$system" --self-contained -o "$out/$folder" \
    -p:PublishReadyToRun=true -p:Shipping=true 2>&1); then
    echo "$log" >&2
    return 1
  fi

  # The packages' files come with all sorts of modes, some of which would suit their owner alone.
  chmod -R u=rwX,go=rX "$out/$folder"
  if [[ $system == win-* ]]; then
    install_packages zip
    archive=$folder.zip
    (cd "$out" && zip -qr9X "$archive" "$folder")
  else
    archive=$folder.tar.gz
    tar -czf "$out/$archive" -C "$out" --numeric-owner "$folder"
  fi

  local bytes=$(($(wc -c <"$out/$archive")))
  echo "artifacts/publish/$archive  $((bytes / 1000000)).$((bytes / 100000 % 10)) MB"
  if ((bytes >= max_bytes)); then
    echo "An archive must stay under $((max_bytes / 1000000)) MB." >&2
    return 1
  fi
}

(($#)) || set -- "${all_systems[@]}"
for argument; do
  case $argument in
    -h | --help) usage && exit 0 ;;
    *) [[ " ${all_systems[*]} " == *" $argument "* ]] || { usage >&2 && exit 2; } ;;
  esac
done

require_dotnet
for system; do publish "$system"; done
