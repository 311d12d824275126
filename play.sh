#!/usr/bin/env bash
# Builds the game, draws its art and opens it. Arguments go to the game: see ./play.sh --help.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/tools/prerequisites.sh"

[ -d "$root/artifacts/art" ] || echo "The first build fetches the libraries and draws the art, which takes a minute or two."
(cd "$root" && dotnet build src/Zorv.Desktop -c Release -v quiet --nologo -clp:NoSummary)
exec dotnet "$root/artifacts/bin/Zorv.Desktop/release/Zorv.Desktop.dll" "$@"
