# Sourced by ./play, ./test and .ci/run: the Debian packages that each of them needs, and their installation.

play_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1
    fonts-inter fonts-noto-core fonts-noto-cjk)
test_packages=("${play_packages[@]}" libegl1 libegl-mesa0)
ci_packages=("${test_packages[@]}" xvfb openbox xdotool x11-apps imagemagick)

# Installs those of the named packages that are missing, if that takes no password; otherwise says how to.
install_missing() {
    command -v apt-get >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f '${db:Status-Abbrev}' "$package" 2>/dev/null) == *ii* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    if ((EUID != 0)); then
        as_root=(sudo -n)
        if ! sudo -n true 2>/dev/null; then
            echo "Some system packages are missing. To add them: sudo apt-get install ${missing[*]}" >&2
            return 0
        fi
    fi
    echo "Installing missing system packages: ${missing[*]}"
    "${as_root[@]}" apt-get update -qq || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >/dev/null ||
        echo "They could not be installed; going on without them." >&2
}
