#!/usr/bin/env bash
# Remakes the generated part of resources/ from fixed seeds: the same bytes every time.
#
#   tools/make-content.sh           everything
#   tools/make-content.sh levels    only the subcommands named
#
# The levels need Debian's scowl 2020.12.07 (apt-get install scowl), and npm to fetch the frequency list.
set -euo pipefail
cd "$(dirname "$0")/.."

content() {
    dotnet run --project tools/Vorlane.Content --configuration Release -- "$@"
}

make_levels() {
    local sources=artifacts/word-sources
    local archive
    mkdir -p "$sources"
    archive=$(npm pack --silent --pack-destination "$sources" popular-english-words@1.0.2)
    tar -xzf "$sources/$archive" -C "$sources"
    content levels --popular-words "$sources/package/words.js"
}

if (($# == 0)); then
    set -- levels scenery sound
fi

for subcommand in "$@"; do
    case $subcommand in
        levels) make_levels ;;
        *) content "$subcommand" ;;
    esac
done
