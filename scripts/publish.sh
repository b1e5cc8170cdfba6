#!/usr/bin/env bash
# Publishes the game for each system named (by default win-x64 osx-arm64 linux-x64), each into
# artifacts/publish/FishHall.Desktop/release_SYSTEM, and checks that each holds what the game needs to start there.
# The bundles are held to those of the last debug build, which the tests play: build that first.
# With --check-only it checks what was published before, and publishes nothing.
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/packages.sh

install_missing file
publish=true done=published
if [[ ${1:-} == --check-only ]]; then
  publish=false done=checked
  shift
fi
(($#)) || set -- win-x64 osx-arm64 linux-x64
tested=artifacts/bin/FishHall.Desktop/debug/bundles
tool=artifacts/bin/FishHall.Packaging/debug/FishHall.Packaging.dll

faults=0
fault() {
  echo "$system: $*" >&2
  faults=$((faults + 1))
}

# Each file must be there and be built for the system: 'file' tells its format and processor.
expect() {
  local kind=$1 name
  shift
  for name in "$@"; do
    if [[ ! -f $out/$name ]]; then
      fault "$name is missing"
    elif [[ $(file -b "$out/$name") != $kind ]]; then
      fault "$name is not for this system: $(file -b "$out/$name")"
    fi
  done
}

# Bytes of a file in hex, and little-endian numbers read from it.
bytes() { od -An -v -tx1 -j"$2" -N"$3" "$1" | tr -d ' \n'; }
le16() { local hex; hex=$(bytes "$1" "$2" 2) && echo $((16#${hex:2:2}${hex:0:2})); }
le32() { local hex; hex=$(bytes "$1" "$2" 4) && echo $((16#${hex:6:2}${hex:4:2}${hex:2:2}${hex:0:2})); }

# A ready-to-run image has its header, and marks in its machine field the system that it was compiled for.
expect_compiled_ahead() {
  local pe machine
  [[ -f $out/$1 ]] || { fault "$1 is missing" && return; }
  pe=$(le32 "$out/$1" 60)
  machine=$(bytes "$out/$1" $((pe + 4)) 2)
  if [[ ${machine:2:2}${machine:0:2} != "$2" ]] || ! LC_ALL=C grep -qaP 'RTR\x00' "$out/$1"; then
    fault "$1 is not compiled ahead for this system (machine ${machine:2:2}${machine:0:2})"
  fi
}

# A player who opens the game sees its window alone, so its header marks the executable a desktop program (kind 2), and
# it carries the game's icon and the icon's directory among its resources (types 3 and 14).
expect_desktop_program() {
  local file=$out/$1 pe options sections resources at n m types=' '
  [[ -f $file ]] || return 0 # told already
  pe=$(le32 "$file" 60)
  options=$((pe + 24))
  (($(le16 "$file" $((options + 68))) == 2)) || fault "$1 is not a desktop program: Windows would open a console beside it"
  resources=$(le32 "$file" $((options + 112 + 2 * 8)))
  sections=$((options + $(le16 "$file" $((pe + 20)))))
  for ((n = $(le16 "$file" $((pe + 6))); n > 0; n--, sections += 40)); do
    at=$(le32 "$file" $((sections + 12)))
    if ((resources >= at && resources < at + $(le32 "$file" $((sections + 8))))); then
      at=$((resources - at + $(le32 "$file" $((sections + 20)))))
      for ((m = $(le16 "$file" $((at + 12))) + $(le16 "$file" $((at + 14))); m > 0; m--)); do
        types+="$(le32 "$file" $((at + 16 + (m - 1) * 8))) "
      done
      break
    fi
  done
  [[ $types == *' 3 '* && $types == *' 14 '* ]] || fault "$1 carries no icon (resource types:$types)"
}

# What no player's system loads is left out.
expect_absent() {
  local name
  for name in "$@"; do
    [[ ! -e $out/$name ]] || fault "$name is there, which the game never loads"
  done
}

# A Mac checks an application bundle before it opens it: its Info.plist and icon, its executable's run bit, the signature
# of every Mach-O file in it and the seal of every other file. The packaging tool checks all of that as the Mac does.
expect_sealed() {
  local report line
  if ! dotnet build src/FishHall.Packaging -verbosity:quiet -nologo >/dev/null; then
    fault "the packaging tool, which checks $1, does not build"
  elif ! report=$(dotnet "$tool" mac-app check "$out/$1" 2>&1); then
    while read -r line; do
      fault "$1: $line"
    done <<<"${report:-the check failed without a word}"
  fi
}

# The bundles, in the folder given, where the game looks for them.
expect_bundles() {
  local folder=$1 name
  if [[ ! -f $tested/builtin.assetbundle ]]; then
    fault "no tested bundles to compare with in $tested: run 'dotnet build' first"
    return
  elif [[ ! -d $out/$folder ]]; then
    fault "$folder/ is missing"
    return
  fi
  while read -r name; do
    fault "$name"
  done < <(diff <(cd "$tested" && ls ./*.assetbundle) <(cd "$out/$folder" && ls ./*.assetbundle 2>/dev/null) |
    sed -n "s|^< ./\\(.*\\)|$folder/\\1 is missing|p; s|^> ./\\(.*\\)|$folder/\\1 is not one that the game has|p")
  for name in "$out/$folder"/*.assetbundle; do
    [[ ! -f $tested/${name##*/} ]] || cmp -s "$name" "$tested/${name##*/}" || fault "$folder/${name##*/} differs from the tested one"
  done
}

for system in "$@"; do
  out=artifacts/publish/FishHall.Desktop/release_$system
  start=$SECONDS
  if $publish; then
    echo "Publishing for $system."
    rm -rf "$out"
    dotnet publish src/FishHall.Desktop -c Release -r "$system" -verbosity:quiet -nologo
  fi

  # The window (SDL3), the drawing (Skia), the local server's database (SQLite) and the runtime itself. They lie at the
  # top of the build, and the bundles in bundles/, unless the system keeps them elsewhere.
  inside='' bundles=bundles
  case $system in
    win-x64)
      expect 'PE32+ executable (GUI) x86-64, for MS Windows*' FishHall.exe
      expect_desktop_program FishHall.exe
      expect 'PE32+ executable (DLL) * x86-64, for MS Windows*' SDL3.dll libSkiaSharp.dll e_sqlite3.dll coreclr.dll
      expect_compiled_ahead FishHall.Client.dll 8664
      # No web server's module, no reader of another kind of symbols, and the debugger's runtime access once.
      expect_absent aspnetcorev2_inprocess.dll Microsoft.DiaSymReader.Native.amd64.dll
      access=$(cd "$out" && echo mscordaccore*.dll)
      [[ $access == mscordaccore.dll ]] || fault "the debugger's runtime access is not there once: $access"
      # The keyring is the system's DPAPI, reached through the Windows build of this assembly (the other one refuses).
      LC_ALL=C grep -q crypt32 "$out/System.Security.Cryptography.ProtectedData.dll" 2>/dev/null ||
        fault "System.Security.Cryptography.ProtectedData.dll is missing or not the one for Windows"
      ;;
    osx-arm64)
      # The executable alone among the code, which starts the program among the Resources.
      inside=FishHall.app/Contents/Resources/ bundles=FishHall.app/Contents/Resources/bundles
      expect 'Mach-O 64-bit arm64 executable*' FishHall.app/Contents/MacOS/FishHall
      expect 'Mach-O 64-bit arm64 *' ${inside}{libSDL3,libSkiaSharp,libe_sqlite3,libcoreclr}.dylib
      expect_compiled_ahead ${inside}FishHall.Client.dll ec20
      expect_sealed FishHall.app
      [[ -z $(find "$out" -mindepth 1 -maxdepth 1 ! -name FishHall.app) ]] || fault "files lie beside FishHall.app"
      # The keyring is the system's Keychain, in its Security framework: nothing to ship.
      ;;
    linux-x64)
      expect 'ELF 64-bit LSB pie executable, x86-64*' FishHall
      expect 'ELF 64-bit LSB shared object, x86-64*' libSDL3.so libSkiaSharp.so libe_sqlite3.so libcoreclr.so
      expect_compiled_ahead FishHall.Client.dll fd1d
      # Not the runtime's trace provider, which Debian's tracing libraries cannot load, and to which nothing listens.
      expect_absent libcoreclrtraceptprovider.so
      # The keyring is the system's libsecret, which scripts/packages.sh installs.
      ;;
    *)
      fault "no check is known for this system"
      ;;
  esac
  expect '*Mono/.Net assembly*' ${inside}Microsoft.Identity.Client.Extensions.Msal.dll
  expect_bundles $bundles
  if [[ $system == "$(dotnet --info | sed -n 's/^ *RID: *//p')" ]]; then
    "$out/FishHall" --help >/dev/null || fault "FishHall does not start"
  fi
  echo "$system: $(du -sh "$out" | cut -f1) in $out, $done in $((SECONDS - start)) s."
done

((faults == 0)) || echo "Faults in the published builds: $faults." >&2
exit $((faults > 0))
