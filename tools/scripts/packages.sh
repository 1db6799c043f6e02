# Sourced by run.sh and test.sh: finds the Debian packages that are missing, and installs them, and names this machine's
# system.

# Each entry is a library or a program, and the package that has it.
PLAY_NEEDS=(
  libGL.so.1=libgl1 libX11.so.6=libx11-6 libXext.so.6=libxext6 libXcursor.so.1=libxcursor1 libXi.so.6=libxi6
  libXfixes.so.3=libxfixes3 libXrandr.so.2=libxrandr2 libXss.so.1=libxss1 libXtst.so.6=libxtst6
  libfontconfig.so.1=libfontconfig1
)
SOUND_NEEDS=(libpulse.so.0=libpulse0)
TEST_NEEDS=(Xvfb=xvfb xvfb-run=xvfb xauth=xauth xdotool=xdotool xwd=x11-apps xwininfo=x11-utils)

is_present() {
  case $1 in
    lib*) PATH=$PATH:/sbin:/usr/sbin ldconfig -p | grep -F "$1 " >/dev/null ;;
    *) command -v "$1" >/dev/null ;;
  esac
}

install_packages() {
  local as_root=()
  command -v apt-get >/dev/null || return 1
  if [ "$(id -u)" != 0 ]; then
    command -v sudo >/dev/null || return 1
    if [ -t 0 ]; then as_root=(sudo); else as_root=(sudo -n); fi
  fi
  echo "Installing $*" >&2
  "${as_root[@]}" apt-get update -qq >&2 &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "$@" >&2
}

# Fails, naming the packages, when some are missing and cannot be installed.
require() {
  [ "$(uname)" = Linux ] || return 0
  local need missing=()
  for need in "$@"; do
    is_present "${need%=*}" || missing+=("${need#*=}")
  done
  if [ ${#missing[@]} != 0 ] && ! install_packages "${missing[@]}"; then
    echo "Please install these packages: ${missing[*]}" >&2
    return 1
  fi
}

require_dotnet() {
  export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
  command -v dotnet >/dev/null && return
  echo "Lunor is built with the .NET 10 SDK; please install it." >&2
  return 1
}

# The system of this machine as the SDK names it (linux-x64, say): the game is built for it as it is handed out.
this_system() { dotnet --info | sed -n 's/^ *RID: *//p' | head -n 1; }
