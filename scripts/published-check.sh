#!/usr/bin/env bash
# Tests the builds that scripts/publish.sh made: starts the Windows build under wine as its players start it, and reads
# what the builds are made of. Build the tests first, as ./test.sh does; options go to 'dotnet test'.
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/packages.sh

install_missing wine xvfb xdotool
echo "Testing the published builds."
FISHHALL_PUBLISHED=$PWD/artifacts/publish/FishHall.Desktop dotnet test --no-build \
  --filter 'FullyQualifiedName~FishHall.Tests.Desktop.WineTests|FullyQualifiedName~FishHall.Tests.Desktop.PublishedBuildTests' "$@"
