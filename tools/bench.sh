#!/usr/bin/env bash
# Plays the benchmark's scenarios one after another, and joins the figures that they print into one JSON object.
set -euo pipefail
cd "$(dirname "$0")/.."
source tools/setup.sh

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

measure() {
    "$@" >"$work/log" || {
        cat "$work/log" >&2
        return 1
    }
    grep '^"' "$work/log"
}

cp -r artifacts/bin/Tidewake.Scenarios/debug "$work/unwoven"
cp artifacts/obj/Tidewake.Game/debug/unwoven/Tidewake.Game.dll "$work/unwoven"
{
    measure run_on_screen Tidewake.Scenarios Benchmark.Start --show "$work"
    measure run_on_screen Tidewake.Scenarios Benchmark.Frames --show "$work"
    measure run_on_screen Tidewake.Scenarios Benchmark.Pages --show "$work"
    measure run Tidewake.Scenarios Benchmark.Static_data
    measure run Tidewake.Scenarios Benchmark.Logic
    measure run Tidewake.Scenarios Benchmark.Twice_the_ships
    measure run Tidewake.Scenarios ArtBenchmark.Art
    measure run Tidewake.Scenarios TransportBenchmark.Transport
    measure dotnet "$work/unwoven/Tidewake.Scenarios.dll" Benchmark.Logic | sed 's/logic_ms/logic_ms_unwoven/'
} >"$work/figures"
sed 's/^/  /; $!s/$/,/; 1s/^/{\n/; $s/$/\n}/' "$work/figures"
