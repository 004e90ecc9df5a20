# Shared by play.sh and test.sh.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

# What the window needs: a library or a program, and the Debian package that has it.
WINDOW_NEEDS=(
  libX11.so.6=libx11-6 libXcursor.so.1=libxcursor1 libXi.so.6=libxi6 libXinerama.so.1=libxinerama1
  libXrandr.so.2=libxrandr2 libGL.so.1=libgl1 libGLX_mesa.so.0=libglx-mesa0
)

# What compiling the native program needs: a C compiler that links it.
NATIVE_NEEDS=(gcc=gcc)

require_dotnet() {
  command -v dotnet >/dev/null && return
  echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
  exit 1
}

# Installs the packages of those needs that are missing. Other systems than Linux bring their own.
install_missing() {
  [ "$(uname)" = Linux ] || return 0
  local need libraries missing=() as_root=()
  libraries=$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null || true)
  for need in "$@"; do
    command -v "${need%=*}" >/dev/null || [[ $libraries == *"${need%=*} "* ]] || missing+=("${need#*=}")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing missing system packages: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  command -v apt-get >/dev/null &&
    "${as_root[@]}" apt-get update -qq >&2 &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 ||
    echo "Could not install them. If what follows fails, install them (or your system's equivalents) by hand." >&2
}
