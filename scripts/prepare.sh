#!/usr/bin/env bash
# Makes sure that this machine can run the tests and publish the game: installs what is missing on Debian, and names
# it elsewhere.
set -euo pipefail

if ! command -v dotnet >/dev/null; then
  echo "The .NET 10 SDK is missing." >&2
  exit 1
fi

# Only Linux draws the test pictures and opens the test window without a screen.
[[ $(uname) == Linux ]] || exit 0

libraries=$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p)
missing=()
need_command() { command -v "$1" >/dev/null || missing+=("$2"); }
need_library() { [[ $libraries == *"$1"* ]] || missing+=("$2"); }

need_command Xvfb xvfb
need_command xdotool xdotool
need_library libGL.so.1 libgl1
need_library libEGL.so.1 libegl1
need_library libGLX_mesa.so.0 libglx-mesa0
need_library libEGL_mesa.so.0 libegl-mesa0
need_library libXext.so.6 libxext6
need_library libXcursor.so.1 libxcursor1
need_library libXi.so.6 libxi6
need_library libXrandr.so.2 libxrandr2
compgen -G '/usr/lib*/*/dri/swrast_dri.so' >/dev/null ||
  compgen -G '/usr/lib*/dri/swrast_dri.so' >/dev/null ||
  missing+=(libgl1-mesa-dri)
# Publishing for this machine links the game's native code.
if ! command -v clang >/dev/null; then
  need_command gcc gcc
  compgen -G '/usr/lib*/*/crt1.o' >/dev/null || compgen -G '/usr/lib*/crt1.o' >/dev/null || missing+=(libc6-dev)
fi

((${#missing[@]} > 0)) || exit 0

as_root=()
((EUID == 0)) || as_root=(sudo -n)
if ! command -v apt-get >/dev/null || ! "${as_root[@]}" true 2>/dev/null; then
  echo "The tests need these packages (as Debian names them): ${missing[*]}" >&2
  exit 1
fi

echo "Installing ${missing[*]}"
"${as_root[@]}" apt-get update -qq
"${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
