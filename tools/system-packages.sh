# Sourced by the scripts. On Debian-like systems, installs those of the named packages that are missing.

# What the game loads when it runs: OpenGL, the X libraries behind its window, and fonts for its four languages.
game_packages=(
  libgl1 libgl1-mesa-dri libglx-mesa0
  libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1
  libfontconfig1 fonts-noto-cjk
)

# What it takes to open and work the window where there is no display.
display_packages=(xvfb xauth xdotool)

install_missing() {
  command -v dotnet > /dev/null || {
    echo "Duskhold is built with the .NET 10 SDK. Install it, then start this again." >&2
    return 1
  }
  command -v apt-get > /dev/null || return 0

  local package missing=()
  for package in "$@"; do
    [[ "$(dpkg-query --show --showformat='${Status}' "$package" 2> /dev/null)" == *"ok installed"* ]] ||
      missing+=("$package")
  done
  ((${#missing[@]} > 0)) || return 0

  echo "Installing missing system packages: ${missing[*]}"
  local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
  ((EUID == 0)) || apt=(sudo "${apt[@]}")
  "${apt[@]}" update && "${apt[@]}" install --yes --no-install-recommends "${missing[@]}" > /dev/null ||
    echo "They could not be installed; going on without them." >&2
}
