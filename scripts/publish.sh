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

# Bytes of a file in hex, and numbers read from it in either order.
bytes() { od -An -v -tx1 -j"$2" -N"$3" "$1" | tr -d ' \n'; }
le16() { local hex; hex=$(bytes "$1" "$2" 2) && echo $((16#${hex:2:2}${hex:0:2})); }
le32() { local hex; hex=$(bytes "$1" "$2" 4) && echo $((16#${hex:6:2}${hex:4:2}${hex:2:2}${hex:0:2})); }
be32() { echo $((16#$(bytes "$1" "$2" 4))); }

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

# A player who opens the game sees its window alone, so the executable is a desktop program (subsystem 2), and it carries
# the game's icon and the icon's directory among its resources (types 3 and 14).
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

# A Mac opens an application bundle as a program, with the icon and the executable that its Info.plist names.
expect_mac_app() {
  local plist=$out/FishHall.app/Contents/Info.plist executable icon
  if [[ ! -f $plist ]]; then
    fault "FishHall.app/Contents/Info.plist is missing"
    return
  fi
  key() { tr -d '\n' <"$plist" | sed -n "s|.*<key>$1</key> *<string>\([^<]*\)</string>.*|\1|p"; }
  executable=$(key CFBundleExecutable)
  [[ $executable == FishHall && $(key CFBundlePackageType) == APPL ]] ||
    fault "Info.plist names no application FishHall (CFBundleExecutable '$executable')"
  icon=$(key CFBundleIconFile)
  [[ -z $icon || $icon == *.icns ]] || icon+=.icns
  icon=FishHall.app/Contents/Resources/$icon
  if [[ $icon == */ || ! -f $out/$icon ]]; then
    fault "Info.plist names no icon that is there (CFBundleIconFile '$(key CFBundleIconFile)')"
  else
    expect_icns "$icon"
  fi
}

# An .icns file is its magic and length, then chunks of a type and a length (each counting its header) that here hold PNGs.
expect_icns() {
  local file=$out/$1 at=8 size sides=''
  size=$(stat -c %s "$file")
  if [[ $(bytes "$file" 0 4) != 69636e73 ]] || (($(be32 "$file" 4) != size)); then
    fault "$1 is not an icon file"
    return
  fi
  while ((at < size)); do
    [[ $(bytes "$file" $((at + 8)) 8) == 89504e470d0a1a0a ]] || { fault "$1 holds a chunk that is no PNG, at byte $at" && return; }
    sides+=" $(be32 "$file" $((at + 24)))"
    at=$((at + $(be32 "$file" $((at + 4)))))
  done
  [[ $sides == *' 16'* && $sides == *' 1024'* ]] || fault "$1 lacks the smallest or the largest side (it has$sides)"
}

# An Apple silicon Mac starts only a signed program, if only by its maker ("ad hoc"): every page must have the hash that
# the signature's code directory gives it.
expect_signed() {
  local file=$out/$1 at=32 n signature='' directory hashes pages limit size page
  [[ -f $file && $(bytes "$file" 0 4) == cffaedfe ]] || return 0 # told already
  for ((n = $(le32 "$file" 16); n > 0; n--)); do
    (($(le32 "$file" $at) == 0x1d)) && signature=$(le32 "$file" $((at + 8)))
    at=$((at + $(le32 "$file" $((at + 4)))))
  done
  if [[ -z $signature || $(bytes "$file" "$signature" 4) != fade0cc0 ]]; then
    fault "$1 is not signed"
    return
  fi
  directory=$((signature + $(be32 "$file" $((signature + 16)))))
  if [[ $(bytes "$file" "$directory" 4) != fade0c02 || $(bytes "$file" $((directory + 36)) 2) != 2002 ]]; then
    fault "$1 has no code directory of SHA-256 hashes"
    return
  fi
  # The code directory's flags mark an ad hoc signature, the only kind that a build made here can have.
  (($(be32 "$file" $((directory + 12))) & 2)) || fault "$1 is not signed ad hoc"
  hashes=$((directory + $(be32 "$file" $((directory + 16)))))
  pages=$(be32 "$file" $((directory + 28)))
  limit=$(be32 "$file" $((directory + 32)))
  size=$((1 << 16#$(bytes "$file" $((directory + 39)) 1)))
  for ((page = 0; page < pages; page++)); do
    if [[ $(tail -c +$((page * size + 1)) "$file" | head -c $((limit - page * size < size ? limit - page * size : size)) |
      sha256sum) != "$(bytes "$file" $((hashes + page * 32)) 32) "* ]]; then
      fault "$1 does not match its signature, from byte $((page * size))"
      return
    fi
  done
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
      # The keyring is the system's DPAPI, reached through the Windows build of this assembly (the other one refuses).
      LC_ALL=C grep -q crypt32 "$out/System.Security.Cryptography.ProtectedData.dll" 2>/dev/null ||
        fault "System.Security.Cryptography.ProtectedData.dll is missing or not the one for Windows"
      ;;
    osx-arm64)
      expect_mac_app
      inside=FishHall.app/Contents/MacOS/ bundles=FishHall.app/Contents/Resources/bundles
      expect 'Mach-O 64-bit arm64 executable*' ${inside}FishHall
      expect 'Mach-O *arm64*' ${inside}{libSDL3,libSkiaSharp,libe_sqlite3,libcoreclr}.dylib
      expect_compiled_ahead ${inside}FishHall.Client.dll ec20
      expect_signed ${inside}FishHall
      [[ -z $(find "$out" -mindepth 1 -maxdepth 1 ! -name FishHall.app) ]] || fault "files lie beside FishHall.app"
      # The keyring is the system's Keychain, in its Security framework: nothing to ship.
      ;;
    linux-x64)
      expect 'ELF 64-bit LSB pie executable, x86-64*' FishHall
      expect 'ELF 64-bit LSB shared object, x86-64*' libSDL3.so libSkiaSharp.so libe_sqlite3.so libcoreclr.so
      expect_compiled_ahead FishHall.Client.dll fd1d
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
