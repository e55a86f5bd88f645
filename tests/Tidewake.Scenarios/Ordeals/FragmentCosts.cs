namespace Tidewake.Scenarios;

/// <summary>
/// What each dear shader's fragment stage costs the software renderer's shading threads, in the benchmark's harbour and
/// battle: <c>./dev show FragmentCosts.Measure DIR</c>. Each group's stage is made plain (<see cref="Shader.IsPlain"/>)
/// in every other block of frames, in the order shaded, plain, plain, shaded, and the figure is the processor time a
/// frame that the shaded blocks took more. Blocks side by side see the same load, so the figures hold on a busy
/// machine better than two runs would; the pixels that each shader fills come from <c>TIDEWAKE_DRAW_PIXELS</c>.
/// </summary>
public static class FragmentCosts
{
    private const int Blocks = 12;
    private const int BlockFrames = 20;

    // A block's first frames shade what the frame before sent.
    private const int SettlingFrames = 2;

    private const float ThickOfBattleSeconds = 55;

    private static readonly (string Group, string[] Shaders)[] sGroups =
    [
        ("sea", ["World/Ocean"]),
        ("sky", ["World/Sky"]),
        ("canvas", ["UI/Default", "UI/Flat", "UI/Shape"]),
        ("particles", ["Custom/Particles/Soft"]),
        ("land", ["World/Land"]),
        ("shallows", ["World/Shallows"]),
        ("flare", ["World/Flare"]),
        (
            "ships",
            [
                "Custom/MobileBumpedSpecularGloss",
                "Custom/MobileBumpedSpecularGloss(1 dir light)",
                "Ship/RimLight",
                "Ship/Flag",
            ]
        ),
        ("foam and wakes", ["World/Foam", "World/Wake", "Engine/Additive"]),
    ];

    [Scenario(OnlyByName = true, NeedsWindow = true)]
    public static void Measure(Player player)
    {
        Benchmark.SignIn(player, sideSize: 7);
        player.DrawsEveryFrame = true;
        player.Wait(2);
        var harbour = new Measurement();
        while (!harbour.IsDone)
        {
            player.Step();
            harbour.Tick();
        }
        Print("harbour", harbour);
        player.DrawsEveryFrame = false;

        Benchmark.EnterBattle(player);
        var captain = new Autopilot(player);
        captain.PlayFor(ThickOfBattleSeconds - 5);
        player.DrawsEveryFrame = true;
        captain.PlayFor(5);
        var battle = new Measurement();
        captain.PlayUntil(() =>
        {
            battle.Tick();
            return battle.IsDone;
        });
        Print("battle", battle);
    }

    private static void Print(string place, Measurement measurement)
    {
        var costs = string.Join(", ", measurement.Costs.Select(cost => $"\"{cost.Group}\": {cost.Milliseconds:0.##}"));
        Console.WriteLine($"\"{place}_fragment_cpu_ms\": {{{costs}}}");
        Console.WriteLine($"\"{place}_shading_cpu_ms\": {measurement.Shaded:0.##}");
    }

    /// <summary>Goes through the groups a frame at a time, so that a battle's autopilot can steer between frames.</summary>
    private sealed class Measurement
    {
        private readonly double[] mSums = new double[2];
        private readonly List<double> mShaded = [];
        private int mGroup;
        private int mBlock;
        private int mFrame;
        private ThreadTimes mBefore = ThreadTimes.Now();

        public List<(string Group, double Milliseconds)> Costs { get; } = [];

        public bool IsDone => mGroup == sGroups.Length;

        public double Shaded => mShaded.Count == 0 ? 0 : mShaded.Average();

        // Shaded, plain, plain, shaded: a steady drift of the load weighs on both alike.
        private bool IsPlain => (mBlock % 4) is 1 or 2;

        public void Tick()
        {
            if (IsDone)
                return;
            mFrame++;
            if (mFrame == SettlingFrames)
                mBefore = ThreadTimes.Now();
            if (mFrame < SettlingFrames + BlockFrames)
                return;
            var shading = ThreadTimes.Now().PerFrame(mBefore, BlockFrames).Shading;
            mSums[IsPlain ? 1 : 0] += shading;
            if (!IsPlain)
                mShaded.Add(shading);
            (mFrame, mBlock) = (0, mBlock + 1);
            if (mBlock == Blocks)
            {
                Costs.Add((sGroups[mGroup].Group, (mSums[0] - mSums[1]) / (Blocks / 2)));
                (mSums[0], mSums[1], mBlock) = (0, 0, 0);
                mGroup++;
            }
            SetPlain(IsDone ? -1 : mGroup, IsPlain);
        }

        private static void SetPlain(int group, bool isPlain)
        {
            for (var i = 0; i < sGroups.Length; i++)
            {
                foreach (var name in sGroups[i].Shaders)
                {
                    if (Shader.Find(name) is { } shader)
                        shader.IsPlain = i == group && isPlain;
                }
            }
        }
    }
}
