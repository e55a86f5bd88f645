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

# The battle's logic with its patch slots and without, five times each, in turns that give neither the first place
# more often nor the later ones; then the median of each figure, for each form, and the frames' medians of every run.
logic_in_turns() {
    local form
    for form in woven unwoven unwoven woven woven unwoven unwoven woven woven unwoven; do
        if [[ $form == woven ]]; then
            measure run Tidewake.Scenarios Benchmark.Logic
        else
            GLIBC_TUNABLES=$(shared_pools) measure dotnet "$work/unwoven/Tidewake.Scenarios.dll" Benchmark.Logic
        fi | sed "s/^/$form /"
    done >"$work/logic"
    awk '
        { key = substr($2, 2, length($2) - 3); if ($1 == "unwoven") key = key "_unwoven"
          if (!(key in count)) keys[++order] = key
          values[key, ++count[key]] = $3 }
        END {
            for (i = 1; i <= order; i++) {
                key = keys[i]; n = count[key]; list = ""
                for (j = 1; j <= n; j++) { sorted[j] = values[key, j]; list = list (j > 1 ? ", " : "") values[key, j] }
                for (j = 2; j <= n; j++) for (k = j; k > 1 && sorted[k - 1] + 0 > sorted[k] + 0; k--) {
                    swap = sorted[k]; sorted[k] = sorted[k - 1]; sorted[k - 1] = swap }
                printf "\"%s\": %s\n", key, sorted[int((n + 1) / 2)]
                if (key ~ /^logic_ms/) printf "\"%s_runs\": [%s]\n", key, list
            }
        }' "$work/logic"
}

cp -r artifacts/bin/Tidewake.Scenarios/debug "$work/unwoven"
cp artifacts/obj/Tidewake.Game/debug/unwoven/Tidewake.Game.dll "$work/unwoven"
{
    measure windowed Tidewake.Scenarios Benchmark.Start --show "$work"
    measure windowed Tidewake.Scenarios Benchmark.Frames --show "$work"
    measure windowed Tidewake.Scenarios Benchmark.Pages --show "$work"
    measure run Tidewake.Scenarios Benchmark.Static_data
    logic_in_turns
    measure run Tidewake.Scenarios Benchmark.Twice_the_ships
    measure run Tidewake.Scenarios ArtBenchmark.Art
    measure run Tidewake.Scenarios TransportBenchmark.Transport
} >"$work/figures"
sed 's/^/  /; $!s/$/,/; 1s/^/{\n/; $s/$/\n}/' "$work/figures"
