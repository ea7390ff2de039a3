# Shared by ./play, ./test and ./dev: finds the checkout, installs system packages, builds.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
bin=$root/artifacts/bin
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(fonts-quicksand libfontconfig1 libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
tool_packages=(xvfb xauth xdotool libfaketime)

install_packages() {
  [ "$(uname)" = Linux ] || return 0
  if ! command -v dpkg-query >/dev/null; then
    echo "Zumi needs your system's equivalents of these Debian packages: $*" >&2
    return 0
  fi

  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Quiet unless it fails; then each message once.
build() {
  command -v dotnet >/dev/null || { echo "Zumi needs the .NET 10 SDK." >&2; return 1; }
  local output
  output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet -tl:off -clp:NoSummary -maxcpucount:1 2>&1) && return 0
  sed -E "s#$root/##g; s# \[[^]]*\.csproj\]\$##" <<<"$output" | awk '!seen[$0]++' >&2
  return 1
}
