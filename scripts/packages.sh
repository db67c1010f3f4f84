# Sourced by the other scripts: the Debian packages that tests and benchmarks need beyond the .NET SDK.

PACKAGES=(xvfb xauth xdotool openbox wmctrl weston libgl1 libgl1-mesa-dri libglx-mesa0 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 openssl dbus qemu-user xdg-utils)

# What compiling the Linux build ahead of time needs: a C toolchain to link with, and zlib to link against.
NATIVE_PACKAGES=(clang zlib1g-dev)

# Installs those of the given packages (by default PACKAGES) that are missing.
install_missing_packages() {
  local wanted=("$@")
  [ "${#wanted[@]}" -gt 0 ] || wanted=("${PACKAGES[@]}")
  if ! command -v dpkg-query >/dev/null; then
    echo "This is not a Debian system; make sure that you have the likes of: ${wanted[*]}" >&2
    return
  fi

  local package missing=() as_root=()
  for package in "${wanted[@]}"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  [ "${#missing[@]}" -gt 0 ] || return 0

  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}
