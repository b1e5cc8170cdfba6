#!/usr/bin/env bash
# Measures the game's speed, and prints one 'name value' line for each figure. The timings behind them go to artifacts/bench.log.
# Name parts to run only those: frame, steps, launch, memory, peak, floods.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

install_missing "${play_packages[@]}" xvfb xauth >&2
dotnet msbuild tests/FishHall.Benchmarks -restore -property:Configuration=Release -verbosity:quiet -nologo >&2

display=()
if [[ $OSTYPE == linux* && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then
  display=(xvfb-run --auto-servernum --server-args='-screen 0 1280x720x24')
fi

(($#)) || set -- frame steps launch memory peak floods
log=artifacts/bench.log
: >"$log"
for part in "$@"; do
  # The inner shell parts the two outputs, which some versions of xvfb-run would join.
  if ! "${display[@]}" sh -c 'dotnet artifacts/bin/FishHall.Benchmarks/release/FishHall.Benchmarks.dll "$0" 2>>"$1"' "$part" "$log"; then
    cat "$log" >&2
    exit 1
  fi
done
