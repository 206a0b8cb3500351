#!/usr/bin/env bash
# Installs the Debian packages that the game needs and this machine lacks; with "test", those of the tests too.
# It says what it installs and why before it does; as another user than root, it asks first, and uses sudo.
# Other systems bring their own windowing and fonts, so there it does nothing.
set -euo pipefail
command -v dpkg-query >/dev/null || exit 0

wanted=(libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1 fonts-noto-core fonts-nanum)
why="to open its window, draw with OpenGL and show its text"
if [ "${1:-}" = test ]; then
  wanted+=(xvfb xauth xdotool)
  why+=", and its tests need a virtual screen and a way to click in it"
fi

# One query for them all, since every ./run asks: a package of several architectures has a line for each.
installed=$'\n'$(dpkg-query --show --showformat='${Package} ${db:Status-Status}\n' "${wanted[@]}" 2>/dev/null || true)$'\n'
missing=()
for package in "${wanted[@]}"; do
  [[ $installed == *$'\n'"$package installed"$'\n'* ]] || missing+=("$package")
done
[ ${#missing[@]} -gt 0 ] || exit 0

echo "Verdant Lotus needs these Debian packages $why: ${missing[*]}." >&2
as_root=()
if [ "$(id -u)" -ne 0 ]; then
  read -r -p "Install them with sudo apt-get? [y/N] " answer || answer=n
  if [[ $answer != [yY]* ]]; then
    echo "Going on without them." >&2
    exit 0
  fi
  as_root=(sudo)
else
  echo "Installing them as root with apt-get, after updating its package lists." >&2
fi
"${as_root[@]}" apt-get update -qq
"${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
