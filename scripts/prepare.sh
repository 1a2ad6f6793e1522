# Sourced by ./play, ./test and ./playtest: installs missing system packages and builds.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libenet7 libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1)
virtual_display_packages=(xvfb xauth xdotool)

fail() {
  echo "$*" >&2
  exit 1
}

# Where there is no dpkg the packages have other names; the game then names any library it cannot load.
install_missing() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() elevate=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  local advice="Install these packages, then try again: ${missing[*]}"
  if ((EUID != 0)); then
    sudo -n true 2>/dev/null || fail "$advice"
    elevate=(sudo -n)
  fi
  echo "Installing ${missing[*]}" >&2
  { "${elevate[@]}" apt-get update -qq &&
    "${elevate[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"; } >&2 ||
    fail "$advice"
}

# Builds a project unless nothing has changed since it was last built: asking MSBuild alone takes seconds.
build() {
  command -v dotnet >/dev/null || fail "Install the .NET 10 SDK, then try again."
  local project=$1 stamp="$root/artifacts/$(basename "$1").built"
  if [[ -f $stamp && -z $(cd "$root" && find src assets tests/Support "$project" ./*.props -newer "$stamp" -print -quit) ]]; then
    return 0
  fi
  mkdir -p "$root/artifacts"
  touch "$stamp.started"
  echo "Building..." >&2
  dotnet build "$root/$project" --configuration Release --verbosity quiet >&2 || fail "The build failed."
  mv "$stamp.started" "$stamp"
}
