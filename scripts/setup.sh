# shellcheck shell=bash
# Shared by ./play, ./playtest and ./test. Source it from the repository's root.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 TESTINGPLATFORM_TELEMETRY_OPTOUT=1

if ! dotnet --version >/dev/null 2>&1; then
  echo "Kelvaroshin needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

# What the window needs. Any Linux desktop has these; a bare machine does not.
window_packages=(libgl1 libegl1 libgl1-mesa-dri libx11-6 libxext6)

# Installs those of the given Debian packages that are missing. Other systems are left to their owner.
ensure_packages() {
  command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${db:Status-Status} ' "$package" 2>/dev/null) =~ (^| )installed ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing ${missing[*]}"
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project or the solution for release, and shows the compiler's output only if that fails.
build() {
  local output
  if ! output=$(dotnet build "$@" --configuration Release --verbosity quiet 2>&1); then
    echo "$output" >&2
    exit 1
  fi
}
