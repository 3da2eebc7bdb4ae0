# Shared by ./play, ./test and ./dev.
set -euo pipefail
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

to_play=(fontconfig fonts-mplus fonts-noto-cjk fonts-noto-core xdg-utils libasound2
  libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6)
to_test=(xvfb xauth xdotool dbus)

# Installs those of the Debian packages that are missing. Other systems are left alone.
install() {
  command -v apt-get >/dev/null || return 0
  local package installed missing=() sudo=()
  installed=$(dpkg-query -W -f='${db:Status-Status} ${Package}\n')
  for package in "$@"; do
    grep -qxE "installed $package(t64)?" <<<"$installed" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing what is missing: ${missing[*]}" >&2
  ((EUID == 0)) || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq >&2
  for package in "${!missing[@]}"; do
    # Newer releases have renamed some libraries.
    if apt-cache show "${missing[package]}t64" >/dev/null 2>&1; then missing[package]+=t64; fi
  done
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project, and is silent unless that fails.
build() {
  command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2; exit 1; }
  local output
  output=$(dotnet build "$root/$1" -c Release -v quiet -nodeReuse:false 2>&1) || { sort -u <<<"$output" >&2; exit 1; }
}

built() { echo "$root/artifacts/bin/$1/release/$2.dll"; }
