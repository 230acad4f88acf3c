#!/bin/sh
# Remakes content/fonts/fallback: the few Noto glyphs that the game shows and the main font lacks.
# Needs the Debian packages libharfbuzz-bin, fonts-noto-core and fonts-noto-cjk.
# Usage: tools/fonts/subset.sh [FONTS_FOLDER]
set -eu
export LC_ALL=C.UTF-8
fonts=${1:-/usr/share/fonts}
out=$(dirname "$0")/../../content/fonts/fallback

subset() {
  source=$1 name=$2 text=$3
  shift 3
  hb-subset "$fonts/$source" --text="$text" --no-hinting --desubroutinize --output-file="$out/$name" "$@"
}

subset truetype/noto/NotoSans-Bold.ttf greek.ttf 'ελληνική γλώσσα'
subset truetype/noto/NotoSansArabic-Bold.ttf arabic.ttf 'ارجوك انتظر'
subset truetype/noto/NotoSansDevanagari-Bold.ttf devanagari.ttf 'भाषा हिंदी'
subset truetype/noto/NotoSansSymbols2-Regular.ttf symbols.ttf '►'
# Face 2 of the collection is Simplified Chinese. These signs stand alone and need no shaping tables.
subset opentype/noto/NotoSansCJK-Bold.ttc cjk.otf '语言中文请耐心等待日本語언어한국' --face-index=2 --drop-tables+=GSUB,GPOS,BASE
