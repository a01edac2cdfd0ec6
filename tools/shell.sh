# What ./run, ./test and ./playtest share.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# A build's worker processes end with it, rather than waiting a quarter of an hour for another build.
export MSBUILDDISABLENODEREUSE=1

# Without ICU, whose package has another name in every release, the SDK starts only if it is told to do without.
compgen -G '/usr/lib/*/libicuuc.so*' >/dev/null || export DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1

# The folder that holds the scripts and global.json.
tree=$(dirname "$(dirname "$(readlink -f "${BASH_SOURCE[0]}")")")

# The certificates are for fetching the NuGet packages.
game_packages=(ca-certificates libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1
    libxtst6 libfontconfig1 fonts-droid-fallback)
screen_packages=(xvfb xauth)

# However a script ends, by itself or by a signal, it ends the process groups that its steps started, with all that they
# started in turn, and removes its folder of scratch files.
started_groups=()
scratch=''
trap end_started EXIT
trap 'exit 130' INT
trap 'exit 143' TERM

# Asks each group to end, then kills what is left after ten seconds: an X server that is asked takes its socket and
# lock out of /tmp, and one that is killed leaves them.
end_started() {
    local group tries
    for group in "${started_groups[@]}"; do
        kill -TERM -- "-$group" 2>/dev/null || true
    done
    for ((tries = 50; tries > 0; tries--)); do
        any_group_running || break
        sleep 0.2
    done
    for group in "${started_groups[@]}"; do
        kill -KILL -- "-$group" 2>/dev/null || true
    done
    started_groups=()
    [[ -z $sockets_before ]] || remove_left_sockets
    [[ -z $scratch ]] || rm -rf "$scratch"
    scratch=''
}

# The formatter's build host makes a socket named by a GUID in /tmp, whatever TMPDIR says, and leaves it there when it
# ends. These list such sockets of this user, and remove those that appeared since mark_sockets and that no process holds
# open any more (the system lists every socket that is open), so that another program's live socket stays.
guid_sockets() {
    find /tmp -maxdepth 1 -type s -user "$(id -u)" -regextype posix-extended \
        -regex '/tmp/[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}' 2>/dev/null | sort || true
}
sockets_before=''
mark_sockets() {
    [[ -r /proc/net/unix ]] || return 0
    sockets_before=$(guid_sockets)
    sockets_before+=$'\n'
}
remove_left_sockets() {
    local socket
    while read -r socket; do
        [[ -n $socket ]] && ! grep -qF " $socket" /proc/net/unix && rm -f "$socket"
    done < <(comm -13 <(echo -n "$sockets_before") <(guid_sockets))
    sockets_before=''
    return 0
}

any_group_running() {
    local group
    for group in "${started_groups[@]}"; do
        kill -0 -- "-$group" 2>/dev/null && return 0
    done
    return 1
}

# Makes the folder of scratch files, once. Its tmp is the temporary folder of what the steps start, open to every user
# like /tmp, since the script tests run the scripts as another user.
make_scratch() {
    [[ -z $scratch ]] || return 0
    scratch=$(mktemp -d "${TMPDIR:-/tmp}/hairsplit-script-XXXXXX")
    chmod 755 "$scratch"
    mkdir -m 1777 "$scratch/tmp"
}

# Starts a command in the background, in a process group of its own, with its output in a file, its temporary files in
# the scratch folder and nothing to read. Bash has what it starts in the background ignore Ctrl-C, and the scripts that
# the tests run would inherit that, so the command takes it as usual. Sets $last_started.
start_in_group() {
    local output=$1
    shift
    make_scratch
    TMPDIR=$scratch/tmp setsid env --default-signal=INT,QUIT "$@" >"$output" 2>&1 </dev/null &
    last_started=$!
    started_groups+=("$last_started")
}

# Says how a step is going: on a terminal in one line that is rewritten, elsewhere in a line every quarter minute.
# Takes the text, the seconds since the step started and the name of the variable that holds when to speak next.
say_progress() {
    local -n next_line=$3
    if [[ -t 2 ]]; then
        printf '\r\e[K%s' "$1" >&2
    elif (($2 >= next_line)); then
        echo "$1" >&2
        next_line=$(($2 + 15))
    fi
}

# Waits for a process of the script's, saying what is being done and how long it has taken; the text is the output of
# the command given after the process, or the command itself when that is no function. Answers the process's exit code.
# The text comes through a file from a subshell: bash 5.2 ends a script with a syntax error, not by its trap, when a signal
# comes while the script itself expands a command substitution, and a loop that waits for a signal must expand none.
wait_saying() {
    local pid=$1 text began=$SECONDS next=0 status=0 is_told=0
    shift
    declare -F "$1" >/dev/null && is_told=1
    while kill -0 "$pid" 2>/dev/null; do
        text="$*"
        if ((is_told)); then
            ("$@") >"$scratch/saying" 2>/dev/null
            IFS= read -r text <"$scratch/saying" || text="$*"
        fi
        say_progress "$text, $((SECONDS - began)) s" $((SECONDS - began)) next
        sleep 0.2
    done
    [[ -t 2 ]] && printf '\r\e[K' >&2
    wait "$pid" || status=$?
    return "$status"
}

# Runs a step, saying what it is until it ends; its output is in $scratch/step. Answers the step's exit code.
step() {
    local what=$1
    shift
    make_scratch
    start_in_group "$scratch/step" "$@"
    wait_saying "$last_started" "$what"
}

# Stops with the steps that install it, before anything else is installed, unless the SDK that global.json pins, or a
# later patch of it, is on the PATH: the SDK itself takes no other, since a newer one's analysers could fail a build that
# passes here. Debian has no package of it, and Microsoft's feed has other feature bands; Microsoft's script has all.
require_sdk() {
    local pinned band first sdk sdks='' found=()
    [[ $(<"$tree/global.json") =~ \"version\":\ *\"([0-9.]+)\" ]] && pinned=${BASH_REMATCH[1]}
    band=${pinned%??}xx first=${pinned##*.}
    command -v dotnet >/dev/null && sdks=$(dotnet --list-sdks 2>/dev/null) || true
    while read -r sdk _; do
        [[ $sdk ]] || continue
        found+=("$sdk")
        [[ $sdk =~ ^${pinned%.*}\.([0-9]+)$ && ${BASH_REMATCH[1]:0:1} == "${first:0:1}" ]] &&
            ((10#${BASH_REMATCH[1]} >= 10#$first)) && return 0
    done <<<"$sdks"
    local has="there is none on the PATH"
    ((${#found[@]})) && has="the PATH has only ${found[*]}"
    cat >&2 <<END
Hairsplit is built with the .NET SDK $pinned or a later patch of it ($band), and $has.
On Debian, install it with Microsoft's script by running these as root:
    apt-get update && apt-get install -y curl ca-certificates
    curl -fsSL https://dot.net/v1/dotnet-install.sh | bash -s -- --channel $band --install-dir /usr/share/dotnet
    ln -sf /usr/share/dotnet/dotnet /usr/local/bin/dotnet
On other systems, take the SDK $band from https://dotnet.microsoft.com/download/dotnet/10.0
Then start $0 again.
END
    exit 1
}

# Installs those of the named Debian packages that are missing, in a line a step, and shows apt's output only if it
# fails. Other systems are left as they are. Sudo may ask for a password on the terminal, so it stays in the script's
# process group.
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
    make_scratch
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >"$scratch/step" 2>&1 &
    wait_saying $! "Updating the package lists" || { cat "$scratch/step" >&2; return 1; }
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" \
        >"$scratch/step" 2>&1 &
    wait_saying $! "Installing the packages" || { cat "$scratch/step" >&2; return 1; }
}

# Builds a project in a configuration, saying what it is doing, and shows the build's errors if it fails. The projects
# form one chain, so the build runs in this one process, which takes as long as spreading it over worker processes would;
# the compiler runs in it too, rather than in a server that would wait a quarter of an hour for the next build.
build() {
    make_scratch
    rm -f "$scratch/build.log"
    start_in_group "$scratch/step" dotnet build "$1" -c "$2" -v q -clp:NoSummary -maxCpuCount:1 \
        -p:UseSharedCompilation=false -fl "-flp:logfile=$scratch/build.log;verbosity=minimal"
    wait_saying "$last_started" build_progress && return 0
    build_errors <"$scratch/step" >&2
    return 1
}

# What the build in the background is doing, from its log: first the restore, then each project as it is done.
build_progress() {
    local built
    built=$(sed -n 's/^ *\([^ ]*\) -> .*/\1/p' "$scratch/build.log" 2>/dev/null | paste -sd ' ')
    if [[ $built ]]; then
        echo "Building: built $built"
    elif grep -qE '^ *(Restored|All projects|[0-9]+ of [0-9]+ projects)' "$scratch/build.log" 2>/dev/null; then
        echo "Building"
    else
        echo "Building: restoring the NuGet packages"
    fi
}

# A failed build's output in its order, each line once, without blank lines, the time it took and where it logged. A package source that
# can't be reached is named first in plain words, and the SDK's note that it could not check its workloads, which follows
# from the same, is left out.
build_errors() {
    local output source
    output=$(grep -vE '^ *$|^Time Elapsed|^FileLogger wrote|An issue was encountered verifying workloads' | awk '!seen[$0]++') || true
    sed -n 's/.* error NU1301: Unable to load the service index for source \([^ ]*[^. ]\)\.*\( \[.*\)\{0,1\}$/\1/p' \
        <<<"$output" | awk '!seen[$0]++' | while read -r source; do
        echo "The package source $source can't be reached, so the NuGet packages can't be fetched."
    done
    echo "$output"
}

# Splits the tests named on standard input, one a line as `dotnet test --list-tests` names them, over at most that many
# processes, and prints the filter of each. A process holds one world and runs its tests one after another, so the
# processes are balanced by the seconds that the file of durations gives, the longest first, each to the process with
# the least so far; a test that the file lacks counts as its average. A class goes whole to one process, unless it takes
# more than a quarter of a process's share, and then its tests are spread like the others.
split_tests() {
    awk -v processes="$1" -F '\t' '
        function escaped(text, out, i, c) {
            for (i = 1; i <= length(text); i++) {
                c = substr(text, i, 1)
                out = out (index("\\()&|=!~", c) ? "\\" : "") c
            }
            return out
        }
        FILENAME != "-" { if (NF == 2) { hint[$2] = $1 + 0; hinted += $1; hints++ } next }
        $0 == "" || seen[tolower($0)]++ { next }
        {
            name[++tests] = $0
            class[tests] = $0
            sub(/\(.*/, "", class[tests])
            sub(/\.[^.]*$/, "", class[tests])
        }
        END {
            average = hints ? hinted / hints : 1
            for (t = 1; t <= tests; t++) {
                seconds[t] = name[t] in hint ? hint[name[t]] : average
                of_class[class[t]] += seconds[t]
                total += seconds[t]
            }
            for (t = 1; t <= tests; t++) {
                key = of_class[class[t]] > total / processes / 4 ? name[t] : class[t]
                if (!(key in unit)) { unit[key] = ++units; members[units] = ""; weight[units] = 0; label[units] = key }
                u = unit[key]
                members[u] = members[u] (members[u] == "" ? "" : "|") "DisplayName=" escaped(name[t])
                weight[u] += seconds[t]
            }
            for (u = 1; u <= units; u++) order[u] = u
            for (i = 2; i <= units; i++)
                for (j = i; j > 1; j--) {
                    a = order[j - 1]; b = order[j]
                    if (weight[a] > weight[b] || (weight[a] == weight[b] && label[a] <= label[b])) break
                    order[j - 1] = b; order[j] = a
                }
            for (i = 1; i <= units; i++) {
                u = order[i]; least = 1
                for (p = 2; p <= processes; p++) if (load[p] < load[least]) least = p
                load[least] += weight[u]
                filter[least] = filter[least] (filter[least] == "" ? "" : "|") members[u]
            }
            for (p = 1; p <= processes; p++) if (filter[p] != "") print filter[p]
        }' "$([[ -e $2 ]] && echo "$2" || echo /dev/null)" -
}

# The seconds that each test took, from the console logs of `dotnet test` at normal verbosity: a name and its seconds,
# with a tab between, a line each.
measured_durations() {
    awk '/^  (Passed|Failed|Skipped) .* \[[^]]*\]$/ {
        line = $0
        sub(/^  [A-Za-z]+ /, "", line)
        spent = line
        sub(/ \[[^]]*\]$/, "", line)
        sub(/.* \[/, "", spent); sub(/\]$/, "", spent)
        n = split(spent, part, " ")
        seconds = 0
        for (i = 1; i < n; i++) {
            if (part[i + 1] == "ms") seconds += part[i] / 1000
            else if (part[i + 1] == "s") seconds += part[i]
            else if (part[i + 1] == "m") seconds += part[i] * 60
            else if (part[i + 1] == "h") seconds += part[i] * 3600
        }
        printf "%.1f\t%s\n", seconds, line
    }' "$@"
}

# Brings a file of durations up to date with those measured in a run of every test: a test that is new gets its time and
# one that is gone leaves, and a time that is more than twice or less than half what was measured, and a second off,
# is measured anew. The rest is left as it was, so that the file changes only with the tests. Says what it changed.
refresh_durations() {
    local file=$1 measured=$2 fresh
    [[ -e $file ]] || : >"$file"
    rm -f "$scratch/refreshed"
    fresh=$(awk -v said="$scratch/refreshed" -F '\t' '
        FILENAME == ARGV[1] { old[$2] = $1; next }
        {
            m = $1 + 0
            if (!($2 in old)) added++
            else if ((m > 2 * old[$2] || m < old[$2] / 2) && (m - old[$2] > 1 || old[$2] - m > 1)) changed++
            else m = old[$2]
            now[$2] = 1
            printf "%.1f\t%s\n", m, $2
        }
        END {
            for (name in old) if (!(name in now)) gone++
            if (added + gone + changed) printf "%d new, %d gone, %d off", added, gone, changed > said
        }' "$file" "$measured" | LC_ALL=C sort -t $'\t' -k 2)
    [[ -s $scratch/refreshed ]] || return 0
    echo "$fresh" >"$file"
    echo "$file now has the times of this run's tests ($(<"$scratch/refreshed")): commit it with them."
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
