# What ./play, ./test and ./dev share: the system packages they need, and how they build.

TO_PLAY=(libgl1 libgl1-mesa-dri libglx-mesa0 libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1
  fonts-lxgw-wenkai fonts-league-spartan fonts-lobster)
TO_TEST=(xvfb xauth xdotool imagemagick)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Installs whichever of these Debian packages are missing. On other systems it can only name them.
need() {
  command -v dotnet >/dev/null || { echo "Down the Hatch is built with the .NET 10 SDK, which is not installed." >&2; exit 2; }
  if ! command -v dpkg-query >/dev/null; then
    fc-list 2>/dev/null | grep -q 'LXGW WenKai' ||
      echo "For the game to look right, install the fonts LXGW WenKai, League Spartan and Lobster Two." >&2
    return 0
  fi

  local package installed missing=() as_root=()
  installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    grep -qx "installed $package" <<<"$installed" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing from your system's packages: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Builds for release, and says nothing unless that fails.
build() {
  local output
  output=$(dotnet build "$1" --configuration Release --verbosity quiet 2>&1) || { echo "$output" >&2; exit 1; }
}

# Runs a command on the display there is, or on a virtual one.
on_a_display() {
  if [ "$(uname)" != Linux ] || [ -n "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then
    "$@"
  else
    on_a_virtual_display "$@"
  fi
}

on_a_virtual_display() {
  need xvfb xauth
  xvfb-run --auto-servernum --server-args='-screen 0 1280x720x24 -noreset' "$@"
}
