#!/usr/bin/env bash
# Two captains on one server of their own, each window with a data folder of its own, side by side on the screen.
# Return in this terminal ends the server and starts it again on its folder, as a player who restarts it would;
# Ctrl-C, or closing both windows, ends it all. The folders stay, so a second run signs both captains in again.
set -euo pipefail
folder=$1
size=${2:-800x450}
source tools/setup.sh
mkdir -p "$folder"
if [[ $OSTYPE == linux* && -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then
    echo "captains: the windows need a screen; set DISPLAY to one (a virtual one of Xvfb will do)." >&2
    exit 1
fi

# Its captains start in the harbour at level 30: past the first battle, with friends, teams and rooms open to them.
serve() {
    : >"$folder/serving"
    GLIBC_TUNABLES=$(shared_pools) dotnet "$(program Tidewake)" serve --tutorials-done --veterans \
        --data "$folder/server" >"$folder/serving" 2>>"$folder/server.log" &
    server=$!
    local line=""
    for _ in $(seq 120); do
        line=$(head -n 1 "$folder/serving")
        [[ -z $line ]] || break
        kill -0 "$server" 2>/dev/null || break
        sleep 0.5
    done
    [[ $line == *--server* ]] || { echo "captains: the server did not start; see $folder/server.log" >&2; exit 1; }
    address=${line##*--server }
    address=${address%% *}
}

stop_serving() {
    kill "$server" 2>/dev/null || true
    wait "$server" 2>/dev/null || true
}

windows() {
    command -v xdotool >/dev/null && [[ -n ${DISPLAY:-} ]] || return 0
    xdotool search --name '^Tidewake$' 2>/dev/null | sort || true
}

# Moves the window that was not there before to the given left edge.
place() {
    command -v xdotool >/dev/null && [[ -n ${DISPLAY:-} ]] || return 0
    local window=""
    for _ in $(seq 60); do
        window=$(comm -13 <(echo "$1") <(windows) | head -n 1)
        [[ -z $window ]] || break
        sleep 1
    done
    [[ -z $window ]] || xdotool windowmove "$window" "$2" 0
}

serve
captains=()
trap 'kill "${captains[@]}" 2>/dev/null || true; stop_serving' EXIT
for captain in first second; do
    before=$(windows)
    GLIBC_TUNABLES=$(shared_pools) dotnet "$(program Tidewake)" --data "$folder/$captain" --server "$address" \
        --size "$size" >>"$folder/$captain.log" 2>&1 &
    captains+=($!)
    place "$before" $(((${#captains[@]} - 1) * ${size%x*}))
done
echo "Two captains on $address, of $folder/first and $folder/second."
[[ ! -t 0 ]] || echo "Return restarts the server; Ctrl-C ends it all."
while kill -0 "${captains[0]}" 2>/dev/null || kill -0 "${captains[1]}" 2>/dev/null; do
    if [[ -t 0 ]] && read -r -t 1; then
        stop_serving
        serve
        echo "The server serves again on $address: press Reconnect in both windows."
    else
        sleep 1
    fi
done
