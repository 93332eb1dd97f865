# Installs missing system packages where that needs no password, and otherwise says what to run.

install_packages() {
  local line="apt-get update -qq && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq $*"
  if command -v apt-get >/dev/null; then
    [ "$(id -u)" = 0 ] && sh -c "$line" >/dev/null && return
    sudo -n true 2>/dev/null && sudo sh -c "$line" >/dev/null && return
  fi
  echo "Some system packages are missing. On Debian or Ubuntu, run: sudo apt-get install $*" >&2
  exit 1
}

need_opengl() {
  [ "$(uname)" = Linux ] || return 0
  local libraries
  libraries=$(PATH="$PATH:/sbin:/usr/sbin" ldconfig -p)
  for library in libGL.so.1 libX11.so.6 libXcursor.so.1 libXrandr.so.2 libXinerama.so.1 libXi.so.6; do
    if [[ $libraries != *"$library"* ]]; then
      install_packages libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxrandr2 libxinerama1 libxi6
      return
    fi
  done
}

need_virtual_display() {
  need_opengl
  for tool in xvfb-run xauth xdotool openbox; do
    command -v "$tool" >/dev/null || install_packages xvfb xauth xdotool openbox libgl1-mesa-dri
  done
}
