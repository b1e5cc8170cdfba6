# Sourced by run.sh, test.sh and bench.sh: installs the system packages that a new Debian machine lacks.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# A Chinese font with a bold face, which the art needs too, and the libraries that SDL loads for the window and the sound.
# Where a package has been renamed, "old|new" lists its names.
play_packages=(
  fonts-noto-cjk fontconfig libfontconfig1
  libx11-6 libx11-xcb1 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
  libgl1 libegl1 libgl1-mesa-dri 'libasound2|libasound2t64' libpulse0 libsecret-1-0
)

# A display that needs no screen, a hand to click on it, what reads a window's icon, a keyring, what tells the files of a
# published build apart, and what starts the Windows build.
test_packages=("${play_packages[@]}" xvfb xdotool x11-utils dbus gnome-keyring file wine)

is_installed() {
  # shellcheck disable=SC2086
  [[ $(dpkg-query --show --showformat='[${db:Status-Status}]' ${1//|/ } 2>/dev/null) == *'[installed]'* ]]
}

name_on_this_system() {
  if apt-cache show "${1#*|}" >/dev/null 2>&1; then echo "${1#*|}"; else echo "${1%|*}"; fi
}

install_missing() {
  if ! command -v dotnet >/dev/null; then
    echo "The .NET 10 SDK is needed, and 'dotnet' is not on the PATH." >&2
    return 1
  fi

  # Other systems bring their own fonts and libraries; the game says so if one is missing.
  command -v apt-get >/dev/null || return 0

  local package missing=() names=() as_root=()
  for package in "$@"; do
    is_installed "$package" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing what this machine lacks: ${missing[*]%|*}"
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq || true
  for package in "${missing[@]}"; do
    names+=("$(name_on_this_system "$package")")
  done
  if ! "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
    apt-get install -qq --no-install-recommends -o DPkg::Lock::Timeout=120 "${names[@]}" >/dev/null; then
    echo "That failed. As root, run: apt-get install ${names[*]}" >&2
    return 1
  fi
}
