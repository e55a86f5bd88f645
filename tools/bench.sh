#!/usr/bin/env bash
# Plays the benchmark's scenarios one after another, and joins the figures that they print into one JSON object.
set -euo pipefail
cd "$(dirname "$0")/.."
source tools/setup.sh

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# The scenarios in a window play the game as ./play runs it, compiled ahead of time; the others the build as it is,
# the battle's logic with its slots and without, whose frames come long after its hot code has been compiled again.
compile_ahead tests/Tidewake.Scenarios
programs=bin
windowed() {
    (
        programs=ready
        run_on_screen "$@"
    )
}

measure() {
    "$@" >"$work/log" || {
        cat "$work/log" >&2
        return 1
    }
    grep '^"' "$work/log"
}

# The battle's logic with its patch slots and without, seven times each, the two forms played at once, one on the
# even cores and one on the odd, so that both meet the same moment of the machine, each set taking each form in turn;
# then the median of each figure, for each form, the frames' medians of every run, and each pair's ratio.
logic_in_pairs() {
    local pair left right failed
    # Every other one of the cores that this process may run on, and the rest, as many in each (an odd one out is left
    # idle); none where it cannot tell.
    left=$(allowed_cores | awk '{ core[NR] = $0 } END { for (i = 1; i < NR; i += 2) print core[i] }' | paste -sd, -)
    right=$(allowed_cores | awk '{ core[NR] = $0 } END { for (i = 2; i <= NR; i += 2) print core[i] }' | paste -sd, -)
    for pair in 1 2 3 4 5 6 7; do
        failed=0
        if ((pair % 2)); then
            logic_form woven "$left" "$work/woven" &
            logic_form unwoven "$right" "$work/unwoven.log" || failed=1
        else
            logic_form unwoven "$left" "$work/unwoven.log" &
            logic_form woven "$right" "$work/woven" || failed=1
        fi
        # The other of the pair is waited for also when this one failed, so that none is left running.
        wait $! || failed=1
        ((failed == 0)) || return 1
        sed "s/^/woven $pair /" "$work/woven"
        sed "s/^/unwoven $pair /" "$work/unwoven.log"
    done >"$work/logic"
    medians "$work/logic"
}

# Reads figures a line each, after the form and the run that gave them ("woven 3 \"logic_ms\": 0.71"), and prints the
# median of each over its runs, an unwoven one's key with "_unwoven" after it; beside the frames' medians, each run's;
# and, when both forms were played, each pair's ratio of the woven to the unwoven.
medians() {
    awk '
        { key = substr($3, 2, length($3) - 3); if ($1 == "unwoven") key = key "_unwoven"
          if (!(key in count)) keys[++order] = key
          values[key, ++count[key]] = $4; byPair[key, $2] = $4 }
        END {
            for (i = 1; i <= order; i++) {
                key = keys[i]; n = count[key]; list = ""
                for (j = 1; j <= n; j++) { sorted[j] = values[key, j]; list = list (j > 1 ? ", " : "") values[key, j] }
                for (j = 2; j <= n; j++) for (k = j; k > 1 && sorted[k - 1] + 0 > sorted[k] + 0; k--) {
                    swap = sorted[k]; sorted[k] = sorted[k - 1]; sorted[k - 1] = swap }
                printf "\"%s\": %s\n", key, sorted[int((n + 1) / 2)]
                if (key ~ /^logic_ms/) printf "\"%s_runs\": [%s]\n", key, list
            }
            if (!("logic_ms_unwoven" in count))
                exit
            list = ""
            for (j = 1; j <= count["logic_ms"]; j++)
                list = list (j > 1 ? ", " : "") sprintf("%.3f", byPair["logic_ms", j] / byPair["logic_ms_unwoven", j])
            printf "\"logic_ms_pair_ratios\": [%s]\n", list
        }' "$1"
}

# The battle with twice the ships beside the battle's logic, fifteen times, the two on the two halves of the cores as
# the forms above, each half taking each in turn, and taking turns of thirty frames over the measured frames, the one on
# the first half first (TIDEWAKE_BENCH_TURNS, a file that both map): both meet the same moments of the machine, and
# neither plays beside the other, whose work would share the caches and the memory with its own. One played alone and
# the other in pairs read a ratio that swung with the minutes between them; the two played at once, with the other's
# frames beside their own. Its figures are each the median of the fifteen, beside the frames' medians of every run of
# both; and each pair's ratio of the double battle's frame to the logic's, with their median: a pair's ratio sways with
# each run's own luck, which no pairing shares, and only more pairs steady their median.
twice_the_ships() {
    local pair left right failed
    left=$(allowed_cores | awk '{ core[NR] = $0 } END { for (i = 1; i < NR; i += 2) print core[i] }' | paste -sd, -)
    right=$(allowed_cores | awk '{ core[NR] = $0 } END { for (i = 2; i <= NR; i += 2) print core[i] }' | paste -sd, -)
    for ((pair = 1; pair <= 15; pair++)); do
        failed=0
        head -c 64 /dev/zero >"$work/turns"
        if ((pair % 2)); then
            logic_form woven "$left" "$work/single" Benchmark.Logic "$work/turns:first" &
            logic_form woven "$right" "$work/double.run" Benchmark.Twice_the_ships "$work/turns:second" || failed=1
        else
            logic_form woven "$left" "$work/double.run" Benchmark.Twice_the_ships "$work/turns:first" &
            logic_form woven "$right" "$work/single" Benchmark.Logic "$work/turns:second" || failed=1
        fi
        wait $! || failed=1
        ((failed == 0)) || return 1
        sed "s/^/double $pair /" "$work/double.run"
        sed -n "s/^\"logic_ms\": /single $pair \"logic_ms_beside_double\": /p" "$work/single"
    done >"$work/double"
    medians "$work/double"
    awk '
        { key = substr($3, 2, length($3) - 3); byPair[key, $2] = $4; if ($2 > pairs) pairs = $2 }
        END {
            list = ""
            for (j = 1; j <= pairs; j++) {
                ratio[j] = byPair["logic_ms_double", j] / byPair["logic_ms_beside_double", j]
                list = list (j > 1 ? ", " : "") sprintf("%.3f", ratio[j])
            }
            for (j = 2; j <= pairs; j++) for (k = j; k > 1 && ratio[k - 1] > ratio[k]; k--) {
                swap = ratio[k]; ratio[k] = ratio[k - 1]; ratio[k - 1] = swap }
            printf "\"logic_ms_double_pair_ratios\": [%s]\n", list
            printf "\"logic_ms_double_ratio\": %.3f\n", ratio[int((pairs + 1) / 2)]
        }' "$work/double"
}

# The cores that this process may run on, one a line, from the kernel's list of them ("0-3,8,10-11").
allowed_cores() {
    awk '/^Cpus_allowed_list:/ {
        n = split($2, spans, ",")
        for (i = 1; i <= n; i++) {
            m = split(spans[i], ends, "-")
            for (core = ends[1]; core <= ends[m]; core++) print core
        }
    }' /proc/self/status 2>/dev/null || true
}

# Plays a battle without a window (the battle's logic, unless a fourth argument names another) in one form on the
# given cores, where the machine can pin a process; a fifth takes turns with another battle (Benchmark.Turns).
logic_form() {
    local pin=() scenario=${4:-Benchmark.Logic} turns=()
    [[ -n $2 ]] && command -v taskset >/dev/null && pin=(taskset -c "$2")
    [[ -n ${5:-} ]] && turns=("TIDEWAKE_BENCH_TURNS=$5")
    if [[ $1 == woven ]]; then
        "${pin[@]}" env GLIBC_TUNABLES="$(shared_pools)" "${turns[@]}" dotnet "$(program Tidewake.Scenarios)" "$scenario"
    else
        "${pin[@]}" env GLIBC_TUNABLES="$(shared_pools)" "${turns[@]}" dotnet "$work/unwoven/Tidewake.Scenarios.dll" "$scenario"
    fi >"$3.full" || {
        cat "$3.full" >&2
        return 1
    }
    grep '^"' "$3.full" >"$3"
}

# The memory of a windowed game as a player plays it, beside the benchmark, or alone when asked for.
windowed_memory() {
    measure windowed Tidewake.Scenarios MemoryBenchmark.Windowed --long --show "$work"
}
# Prints the figures as they stand, and after each time whose limit is a multiple of the floor, the time in floors
# ("logic_ms_in_floors"): the frames' medians and percentiles and the battle's logic, single and double.
in_floors() {
    awk '
        NR == FNR { if ($1 == "\"floor_ms\":") floor = $2 + 0; next }
        { print }
        floor > 0 && $1 ~ /^"(harbour_ms_p50|battle_ms_p50|battle_ms_p99|page_open_ms_p95|logic_ms|logic_ms_double)":$/ {
            key = substr($1, 2, length($1) - 3)
            printf "\"%s_in_floors\": %.3f\n", key, $2 / floor
        }' "$1" "$1"
}
as_json() {
    sed 's/^/  /; $!s/$/,/; 1s/^/{\n/; $s/$/\n}/' "$1"
}
if [[ ${1:-} == memory ]]; then
    windowed_memory >"$work/figures"
    as_json "$work/figures"
    exit
fi

cp -r artifacts/bin/Tidewake.Scenarios/debug "$work/unwoven"
cp artifacts/obj/Tidewake.Game/debug/unwoven/Tidewake.Game.dll "$work/unwoven"
# Parts of the benchmark alone, each with the floor that its times in floors are read against: the page openings, or
# the battle's logic with seven and with fourteen a side.
if [[ ${1:-} == pages || ${1:-} == logic ]]; then
    {
        measure windowed Tidewake.Scenarios Benchmark.Frames --show "$work" | grep '^"floor_ms"'
        if [[ $1 == pages ]]; then
            measure windowed Tidewake.Scenarios Benchmark.Pages --show "$work"
        else
            logic_in_pairs
            twice_the_ships
        fi
    } >"$work/figures"
    in_floors "$work/figures" >"$work/figures.floors"
    as_json "$work/figures.floors"
    exit
fi
{
    measure windowed Tidewake.Scenarios Benchmark.Start --show "$work"
    measure windowed Tidewake.Scenarios Benchmark.Frames --show "$work"
    measure windowed Tidewake.Scenarios Benchmark.Pages --show "$work"
    windowed_memory
    measure run Tidewake.Scenarios Benchmark.Static_data
    logic_in_pairs
    twice_the_ships
    measure run Tidewake.Scenarios ArtBenchmark.Art
    measure run Tidewake.Scenarios TransportBenchmark.Transport
} >"$work/figures"
in_floors "$work/figures" >"$work/figures.floors"
as_json "$work/figures.floors"
