# Sourced by the scripts that need the SDK or Debian packages.

window_packages=(
  libgl1 libglx-mesa0 libgl1-mesa-dri libegl1 libegl-mesa0
  libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6 libasound2
)

# Newer releases have renamed some libraries with the suffix "t64".
is_installed() {
  [[ $(dpkg-query --show --showformat='${db:Status-Status}\n' "$1" "$1t64" 2>/dev/null) =~ (^|$'\n')installed ]]
}

# Installs those of the named Debian packages that are missing.
install_packages() {
  [[ $(uname) == Linux ]] || return 0
  if ! command -v apt-get >/dev/null; then
    echo "There is no apt here. Should something be missing, install your system's equivalents of: $*" >&2
    return 0
  fi

  local missing=() package
  for package in "$@"; do
    is_installed "$package" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
  if ((EUID != 0)); then
    if ! command -v sudo >/dev/null; then
      echo "Please install these packages as root: ${missing[*]}" >&2
      return 1
    fi
    apt=(sudo "${apt[@]}")
  fi

  echo "Installing ${missing[*]}" >&2
  "${apt[@]}" update || echo "Going on with the package lists that are there." >&2
  local index
  for index in "${!missing[@]}"; do
    if apt-cache show "${missing[index]}t64" >/dev/null 2>&1; then missing[index]+=t64; fi
  done
  "${apt[@]}" install --yes --no-install-recommends "${missing[@]}" >/dev/null
}

require_dotnet() {
  if ! command -v dotnet >/dev/null; then
    echo "The .NET 10 SDK is needed, and \"dotnet\" is not on the PATH." >&2
    return 1
  fi
  export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
}
