#!/usr/bin/env bash
# Checks the formatting, runs every test, publishes for each system and tests what was published. Options go to
# 'dotnet test', as in ./test.sh --filter Mixer, which publishes nothing.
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
if ((!$#)); then
  scripts/publish.sh || status=$?
  scripts/published-check.sh --results-directory "$results" --logger 'trx;LogFileName=published.trx' || status=$?
fi

count() { sed -n "s/.*<Counters.* $1=\"\([0-9]*\)\".*/\1/p" "$results"/*.trx | awk '{ n += $1 } END { print n + 0 }'; }
echo "$(count passed) passed, $(count failed) failed"
exit "$status"
