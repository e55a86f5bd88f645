using System.Diagnostics;

namespace Tidewake.Scenarios;

/// <summary>
/// What a shader's variant costs the software renderer's shading threads beside the shader as it is:
/// <c>TRIALS=A,B ./dev show KeywordTrials.Harbour DIR</c> plays the benchmark's harbour in blocks of frames, each with
/// none or one of the listed global keywords on, in turn and back again, and prints the processor time a frame of
/// each, and its blocks' wall time a frame. A variant is written under <c>#ifdef A</c>, with A among the shader's
/// <c>@keywords</c>. Blocks side by side see the same load, so the figures hold on a busy machine better than two runs
/// would.
/// </summary>
public static class KeywordTrials
{
    private const int Rounds = 8;
    private const int BlockFrames = 20;

    // A block's first frames shade what the frame before sent.
    private const int SettlingFrames = 2;

    [Scenario(OnlyByName = true, NeedsWindow = true)]
    public static void Harbour(Player player)
    {
        string[] trials =
        [
            "",
            .. (Environment.GetEnvironmentVariable("TRIALS") ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries),
        ];
        Benchmark.SignIn(player, sideSize: 7);
        player.DrawsEveryFrame = true;
        player.Wait(2);
        var spent = new ThreadTimes.Kinds[trials.Length];
        var wall = new double[trials.Length];
        for (var round = 0; round < Rounds; round++)
        {
            for (var turn = 0; turn < trials.Length; turn++)
            {
                var trial = round % 2 == 0 ? turn : trials.Length - 1 - turn;
                foreach (var keyword in trials.Skip(1))
                    Shader.SetGlobalKeyword(keyword, keyword == trials[trial]);
                player.Step(SettlingFrames);
                var before = ThreadTimes.Now();
                var clock = Stopwatch.StartNew();
                player.Step(BlockFrames);
                wall[trial] += clock.Elapsed.TotalMilliseconds / BlockFrames / Rounds;
                var block = ThreadTimes.Now().PerFrame(before, BlockFrames);
                spent[trial] = new(
                    spent[trial].Game + block.Game / Rounds,
                    spent[trial].Driver + block.Driver / Rounds,
                    spent[trial].Shading + block.Shading / Rounds,
                    spent[trial].Other + block.Other / Rounds
                );
            }
        }
        // The last block is the shader as it is, whatever the trials.
        var (last, calls) = (player.LastFrame, player.LastFrame.Calls);
        Console.WriteLine(
            $"\"last frame\": {{\"draw_calls\": {last.DrawCalls}, \"program_switches\": {calls.ProgramSwitches}, "
                + $"\"texture_binds\": {calls.TextureBinds}, \"uniform_uploads\": {calls.UniformUploads}, "
                + $"\"buffer_uploads\": {calls.BufferUploads}, \"vertex_upload_bytes\": {last.VertexUploadBytes}, "
                + $"\"state_changes\": {calls.StateChanges}, \"flushes\": {calls.Flushes}}}"
        );
        foreach (var keyword in trials.Skip(1))
            Shader.SetGlobalKeyword(keyword, false);
        for (var trial = 0; trial < trials.Length; trial++)
            Console.WriteLine(
                $"\"{(trial == 0 ? "as it is" : trials[trial])}\": {{\"shading_cpu_ms\": {spent[trial].Shading:0.00}, "
                    + $"\"driver_cpu_ms\": {spent[trial].Driver:0.00}, \"game_cpu_ms\": {spent[trial].Game:0.00}, "
                    + $"\"ms\": {wall[trial]:0.00}}}"
            );
    }
}
