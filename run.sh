#!/usr/bin/env bash
# Builds the game and starts it. Options go to the game: see ./run.sh --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"

install_missing "${play_packages[@]}"
echo "Building Fish Hall. The first build also paints the art and composes the sound, which takes a minute or two."
(cd "$root" && dotnet msbuild src/FishHall.Desktop -restore -property:Configuration=Release -verbosity:quiet -nologo)
exec dotnet "$root/artifacts/bin/FishHall.Desktop/release/FishHall.dll" "$@"
