#!/usr/bin/env bash
# Checks the formatting, runs every test and publishes for each system. Options go to 'dotnet test', as in
# ./test.sh --filter Mixer, which publishes nothing.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

install_missing "${test_packages[@]}"
echo "Building."
dotnet build --verbosity quiet

status=0
echo "Checking the formatting."
dotnet format --verify-no-changes --no-restore || status=$?
((status == 0)) || echo "The formatting is off: 'dotnet format' mends it."

results=artifacts/test-results
rm -rf "$results"
dotnet test --no-build --results-directory "$results" --logger 'trx;LogFileName=tests.trx' "$@" || status=$?
(($#)) || scripts/publish.sh || status=$?

count() { sed -n "s/.*<Counters.* $1=\"\([0-9]*\)\".*/\1/p" "$results/tests.trx"; }
echo "$(count passed) passed, $(count failed) failed"
exit "$status"
