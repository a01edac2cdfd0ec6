# What ./run, ./test and ./playtest share.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# A build's worker processes end with it, rather than waiting a quarter of an hour for another build.
export MSBUILDDISABLENODEREUSE=1

# Without ICU, whose package has another name in every release, the SDK starts only if it is told to do without.
compgen -G '/usr/lib/*/libicuuc.so*' >/dev/null || export DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1

# The certificates are for fetching the NuGet packages.
game_packages=(ca-certificates libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1
    libxtst6 libfontconfig1 fonts-droid-fallback)
screen_packages=(xvfb xauth)

# Stops with the steps that install it, before anything else is installed, unless a .NET SDK of version 10 or later is
# on the PATH. Debian has no package of it; Microsoft's own feed has.
require_sdk() {
    local sdk sdks='' debian=12
    command -v dotnet >/dev/null && sdks=$(dotnet --list-sdks 2>/dev/null) || true
    while read -r sdk _; do
        [[ $sdk =~ ^([0-9]+)\. ]] && ((BASH_REMATCH[1] >= 10)) && return 0
    done <<<"$sdks"
    [[ -r /etc/os-release ]] && debian=$(. /etc/os-release && echo "${VERSION_ID:-12}")
    cat >&2 <<END
Hairsplit is built with the .NET 10 SDK, and there is none on the PATH.
On Debian, install it from Microsoft's package feed by running these as root:
    apt-get update && apt-get install -y wget ca-certificates
    wget https://packages.microsoft.com/config/debian/$debian/packages-microsoft-prod.deb
    dpkg -i packages-microsoft-prod.deb && rm packages-microsoft-prod.deb
    apt-get update && apt-get install -y dotnet-sdk-10.0
On other systems, follow https://dotnet.microsoft.com/download/dotnet/10.0
Then start $0 again.
END
    exit 1
}

# Installs those of the named Debian packages that are missing. Other systems are left as they are.
install_missing() {
    command -v apt-get >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    if ((EUID != 0)); then
        command -v sudo >/dev/null || {
            cat >&2 <<END
These Debian packages are missing: ${missing[*]}
There is no sudo here, so install them as root:
    apt-get update && apt-get install -y --no-install-recommends ${missing[*]}
Then start $0 again.
END
            exit 1
        }
        as_root=(sudo)
    fi
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Builds a project in a configuration, and speaks only if that fails. The projects form one chain, so the build runs in
# this one process, which takes as long as spreading it over worker processes would; the compiler runs in it too, rather
# than in a server that would wait a quarter of an hour for the next build.
build() {
    local output
    output=$(dotnet build "$1" -c "$2" -v q -clp:NoSummary -maxCpuCount:1 -p:UseSharedCompilation=false 2>&1) ||
        { sort -u <<<"$output" >&2; return 1; }
}

# Prints the filter of each process that ./test runs at once: one for each line of tests/groups.txt, and last the filter
# of the rest, which refuses every item that a line names.
test_filters() {
    local line item name text rest=()
    while read -r line; do
        [[ $line && $line != '#'* ]] || continue
        local group=()
        for item in $line; do
            name=Hairsplit.Tests.${item%%:*}
            if [[ $item == *:* ]]; then
                # A piece of the cases' names, whose brackets the filter takes for its own unless escaped.
                text=${item#*:}
                text=${text//(/\\(}
                text=${text//)/\\)}
                group+=("(FullyQualifiedName=$name&DisplayName~$text)")
                rest+=("(FullyQualifiedName!=$name|DisplayName!~$text)")
            elif [[ $item == *.* ]]; then
                group+=("FullyQualifiedName=$name")
                rest+=("FullyQualifiedName!=$name")
            else
                group+=("FullyQualifiedName~$name.")
                rest+=("FullyQualifiedName!~$name.")
            fi
        done
        (IFS='|' && echo "${group[*]}")
    done <"$1"
    (IFS='&' && echo "${rest[*]}")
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
