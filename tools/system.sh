# What ./play and ./check need from the machine.

window_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)

need_dotnet() {
  command -v dotnet >/dev/null && return
  echo "Vuzi Dadori needs the .NET 10 SDK, and there is no dotnet on the PATH." >&2
  exit 1
}

has_opengl() {
  [[ $(PATH=$PATH:/sbin ldconfig -p 2>/dev/null) == *libGLX.so.0* ]]
}

# Installs those of the Debian packages that are missing. On other systems that is left to their owner.
install_missing() {
  command -v apt-get >/dev/null || return 0
  local package missing=() as_root=(env DEBIAN_FRONTEND=noninteractive)
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${db:Status-Status} ' "$package" 2>/dev/null) =~ (^|\ )installed ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo "${as_root[@]}")
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2 &&
    "${as_root[@]}" apt-get install -qq -y --no-install-recommends "${missing[@]}" >/dev/null
}
