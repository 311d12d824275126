#!/usr/bin/env bash
# Builds the game, draws its art and opens it. Arguments go to the game: see ./play.sh --help.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/tools/prerequisites.sh"

build() { (cd "$root" && dotnet build src/Zorv.Desktop -c Release -v minimal); }

# The first build takes long enough to be worth watching; the later ones speak only when they fail.
if [ ! -f "$root/artifacts/art/web/dati.json" ]; then
  echo "The first build fetches the libraries and draws the art, which takes a minute or two."
  build
elif ! output=$(build 2>&1); then
  echo "$output" >&2
  exit 1
fi
exec dotnet "$root/artifacts/bin/Zorv.Desktop/release/Zorv.Desktop.dll" "$@"
