# Shared by ./check and ./dev.

# Installs those of the named Debian packages that are missing. Other systems bring their own.
install_packages() {
    command -v apt-get >/dev/null || return 0
    local missing=() package sudo=()
    for package in "$@"; do
        dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    ((${#missing[@]})) || return 0
    ((EUID == 0)) || sudo=(sudo)
    echo "Installing ${missing[*]}"
    "${sudo[@]}" apt-get update -qq
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >/dev/null
}

install_test_packages() {
    install_packages xvfb xauth xdotool libgl1 libgl1-mesa-dri libglx-mesa0 libxext6 libfontconfig1 fonts-noto-cjk \
        p7zip-full golang-go golang-github-xtaci-kcp-dev
}

# Builds a project or the solution, and speaks only if that fails.
build() {
    local output
    output=$(dotnet build "$@" --nologo --verbosity quiet 2>&1) || {
        echo "$output" >&2
        return 1
    }
}

# Where a built program lies: in the build's output, or in the copy that compile_ahead made of it.
programs=bin
program() {
    if [[ $programs == ready && -d artifacts/ready/$1 ]]; then
        echo "artifacts/ready/$1/$1.dll"
    else
        echo "artifacts/bin/$1/debug/$1.dll"
    fi
}

# Compiles a built program ahead of time into artifacts/ready/, and runs it from there from now on: the scenarios
# start hundreds of processes, and each would otherwise spend seconds compiling the same methods.
compile_ahead() {
    local output name
    name=$(basename "$1")
    rm -rf "artifacts/ready/$name"
    output=$(dotnet publish "$1" -c Debug --no-build -o "artifacts/ready/$name" --nologo --verbosity quiet 2>&1) || {
        echo "$output" >&2
        return 1
    }
    programs=ready
}

# The C library's allocator gives each of the first threads that allocate a pool of its own. Threads start before
# the program can limit that (NativeHeap.SharePools), and what they free at the top of a pool no trim hands back: set
# from the process's start, the limit holds for them too.
shared_pools() {
    echo "${GLIBC_TUNABLES:+$GLIBC_TUNABLES:}glibc.malloc.arena_max=1"
}

# Runs one of the built programs.
run() {
    GLIBC_TUNABLES=$(shared_pools) dotnet "$(program "$1")" "${@:2}"
}

# The same, always on a virtual screen of its own, for what drives the display's own keyboard and mouse. The screen is
# the first free one from the given number on: several started at once each search from a number of their own.
run_on_own_screen() {
    if [[ $OSTYPE == linux* ]]; then
        GLIBC_TUNABLES=$(shared_pools) xvfb-run --auto-servernum --server-num "$1" \
            --server-args '-screen 0 1920x1080x24' dotnet "$(program "$2")" "${@:3}"
    else
        run "${@:2}"
    fi
}

# The same, on a virtual screen where there is no real one.
run_on_screen() {
    if [[ $OSTYPE == linux* && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then
        GLIBC_TUNABLES=$(shared_pools) xvfb-run --auto-servernum --server-args '-screen 0 2560x1080x24' \
            dotnet "$(program "$1")" "${@:2}"
    else
        run "$@"
    fi
}
