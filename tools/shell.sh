# What ./run, ./test and ./playtest share.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Without ICU, whose package has another name in every release, the SDK starts only if it is told to do without.
compgen -G '/usr/lib/*/libicuuc.so*' >/dev/null || export DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1

# The certificates are for fetching the NuGet packages.
game_packages=(ca-certificates libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1
    libxtst6 libfontconfig1 fonts-droid-fallback)
screen_packages=(xvfb xauth)

# Installs those of the named Debian packages that are missing. Other systems are left as they are.
install_missing() {
    command -v apt-get >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    ((EUID == 0)) || as_root=(sudo)
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Builds a project in a configuration, and speaks only if that fails.
build() {
    local output
    output=$(dotnet build "$1" -c "$2" -v q -clp:NoSummary 2>&1) || { sort -u <<<"$output" >&2; return 1; }
}

# Runs a command on the display, or on a virtual one if there is none.
with_display() {
    if [[ -n ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then
        "$@"
    else
        install_missing "${screen_packages[@]}"
        xvfb-run -a -s '-screen 0 1280x1080x24' "$@"
    fi
}
