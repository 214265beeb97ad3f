# The Debian packages that the scripts need beside the .NET SDK. Other systems are left alone.
PLAY_PACKAGES=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6)
TEST_PACKAGES=("${PLAY_PACKAGES[@]}" xvfb xauth xdotool)

# Installs those of the named packages that are missing, or says how to and fails.
need_packages() {
    command -v dpkg-query >/dev/null || return 0

    local package missing=() as_root=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]} > 0)) || return 0

    ((EUID == 0)) || as_root=(sudo --non-interactive)
    if "${as_root[@]}" true 2>/dev/null; then
        echo "Installing ${missing[*]}" >&2
        "${as_root[@]}" apt-get update -qq &&
            "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null &&
            return 0
    fi

    echo "Some packages are missing. Install them with: sudo apt-get install ${missing[*]}" >&2
    return 1
}
