# shellcheck shell=bash disable=SC2034
# What the scripts share. Each works alone on a machine that has only the .NET SDK.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Each need is "what shows that it is there=the Debian package that brings it".
window_needs=(
  libGL.so.1=libgl1 libGLX.so.0=libglx0 libX11.so.6=libx11-6 libXext.so.6=libxext6
  libXcursor.so.1=libxcursor1 libXi.so.6=libxi6 libXfixes.so.3=libxfixes3 libXrandr.so.2=libxrandr2
)
virtual_screen_needs=(Xvfb=xvfb xauth=xauth libGLX_mesa.so.0=libglx-mesa0)
test_needs=(xdotool=xdotool)

fail() {
  echo "$*" >&2
  exit 1
}

has() {
  case $1 in
    *.so.*) [[ $(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null) == *"$1"* ]] ;;
    *) command -v "$1" >/dev/null ;;
  esac
}

# need NEED...: names the system packages that are missing, and installs them where apt is there.
need() {
  [[ $(uname) == Linux ]] || return 0
  local entry missing=() as_root=()
  for entry; do has "${entry%=*}" || missing+=("${entry#*=}"); done
  ((${#missing[@]})) || return 0

  echo "Missing system packages: ${missing[*]}" >&2
  if ! has apt-get; then
    echo "Those are Debian's names; install this system's equivalents if what follows fails." >&2
    return 0
  fi
  ((EUID == 0)) || as_root=(sudo)
  local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq)
  "${apt[@]}" update >&2 || true
  "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >&2 ||
    fail "They could not be installed. As root, run: apt-get install ${missing[*]}"
}

need_sdk() {
  has dotnet || fail "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download"
}

# build FOLDER [CONFIGURATION]: says nothing unless the build fails.
build() {
  need_sdk
  local output
  output=$(cd "$root" && dotnet build "$1" -c "${2:-Release}" -v:q -clp:NoSummary 2>&1) || fail "$output"
}

# launch ASSEMBLY CONFIGURATION [ARGUMENT...]: replaces the script with a built program.
launch() {
  local folder
  folder=$root/artifacts/bin/$1/$(tr '[:upper:]' '[:lower:]' <<<"$2")
  exec dotnet "$folder/$1.dll" "${@:3}"
}
