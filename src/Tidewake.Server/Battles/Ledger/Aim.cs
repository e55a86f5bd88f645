namespace Tidewake.Server.Battles;

/// <summary>
/// Where a bot's order sends its projectiles, reckoned from where the server knew the bot and its marks to be when it
/// gave the order and where it knows the marks to be now: a friend of the bot that lay elsewhere cannot have stopped one.
/// </summary>
internal abstract record Aim
{
    /// <summary>A ship that the order aimed at, and where she lay when it was given.</summary>
    internal readonly record struct Mark(Warship Ship, Vector3 At)
    {
        public static Mark Of(Warship ship) => new(ship, ship.Position);
    }

    /// <summary>How far the place lies from anywhere that the projectiles may have gone, across the water.</summary>
    public abstract float Off(Vector3 place);

    /// <summary>Where a bot's skill of the type sends its projectiles; none for a skill that fires nothing known.</summary>
    /// <param name="clients">
    /// The ships of players of the target's side: a boss's bombers go for each of them on her own client's screen.
    /// </param>
    public static Aim? Of(Warship bot, Warship target, int skillType, IEnumerable<Warship> clients) =>
        skillType switch
        {
            // A missile homes on her, and so flies between the bot and where she lay or where she lies.
            11 or 12 or 16 or 17 => new Shells(bot.Position, Mark.Of(target)),
            13 => TorpedoRun.Of(bot, target),
            14 => new Falls([Mark.Of(target)], BombSpread(bot)),
            15 => PlaneTorpedoes(bot, target),
            18 => new Falls([Mark.Of(target)], float.Hypot(bot[AttrAsAttackWidth], bot[AttrAsAttackHeight]) / 2),
            // A boss's bolts pass over its friends, and its beam and strikes fall only on the other side.
            21 or 22 or 23 => Never.Instance,
            24 => new Falls([.. clients.Select(Mark.Of)], BombSpread(bot)),
            _ => null,
        };

    /// <summary>How far from their mark a bomber's bombs fall, the more so where she lies in smoke.</summary>
    private static float BombSpread(Warship bot) =>
        MathF.Max(bot[AttrBomberAttackarea], bot[AttrTasBomberAttackarea])
        / 2
        * (1 + MathF.Max(0, bot[AttrBomberSmokePunishment]));

    /// <summary>
    /// A bot's torpedo bombers lay their fan across where the target lay when they took off, each torpedo a spacing
    /// farther out than the last and turned outwards by its angle, heading as from the bot to her.
    /// </summary>
    private static Fan PlaneTorpedoes(Warship bot, Warship target)
    {
        var torpedoes = MathF.Max(
            bot[AttrDiveAmmo] * bot[AttrDiveAmmoValue],
            bot[AttrTasDiverAmmo] * bot[AttrTasDiverAmmoValue]
        );
        var outermost = torpedoes / 2;
        var turn = outermost * MathF.Max(bot[AttrDiveTorpedoAngle], bot[AttrTasDiverTorpedoAngle]);
        return new Fan(
            target.Position,
            target.Position - bot.Position,
            -turn,
            turn,
            MathF.Max(bot[AttrDiveTorpedoRange], bot[AttrTasDiverTorpedoRange]),
            outermost * MathF.Max(bot[AttrDiverTorpedoInitialSpace], bot[AttrTasDiverTorpedoInitialSpace])
        );
    }

    private static Vector3 Flat(Vector3 way) => way with { Y = 0 };

    /// <summary>A shell flies straight from the bot towards where its target was then or is now.</summary>
    private sealed record Shells(Vector3 From, Mark Target) : Aim
    {
        public override float Off(Vector3 place) =>
            MathF.Min(
                SeaPlane.DistanceToSegment(place, From, Target.At),
                SeaPlane.DistanceToSegment(place, From, Target.Ship.Position)
            );
    }

    /// <summary>
    /// Bombs fall about a mark, no farther from her than their spread, wherever between where she lay and where she lies
    /// now they found her.
    /// </summary>
    private sealed record Falls(Mark[] Marks, float Spread) : Aim
    {
        public override float Off(Vector3 place) =>
            Marks.Length == 0
                ? float.PositiveInfinity
                : MathF.Max(
                    0,
                    Marks.Min(mark => SeaPlane.DistanceToSegment(place, mark.At, mark.Ship.Position)) - Spread
                );
    }

    /// <summary>
    /// A bot's tubes lead their target by her way during the torpedoes' run, once to three times over, as her heading and
    /// speed were when the order was given; the torpedoes fan out across the tubes' spread, and run on past their aim to
    /// the end of their range.
    /// </summary>
    private sealed record TorpedoRun(Vector3 From, Mark Target, Vector3 Lead, float Spread, float Length) : Aim
    {
        public static TorpedoRun Of(Warship bot, Warship target)
        {
            var speed = bot[AttrTorpedoSpeed];
            var level = Flat(target.Heading);
            var heading = level == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(level);
            var lead =
                speed > 0
                    ? heading * (target.Speed * Vector3.Distance(Flat(bot.Position), Flat(target.Position)) / speed)
                    : Vector3.Zero;
            // A mount has a tube for each torpedo that it loads; one alone still turns a little.
            var spacings = MathF.Max(bot[AttrTorpedoAmmoAmount] - 1, 1);
            return new(
                bot.Position,
                Mark.Of(target),
                lead,
                spacings * MathF.Max(bot[AttrTorpedoAngle], bot[AttrTorpedoAngleMin]) / 2,
                bot[AttrTorpedoRange]
            );
        }

        public override float Off(Vector3 place)
        {
            var heading = Flat(Target.At - From);
            var bearings = new[] { Target.At, Target.At + Lead, Target.At + Lead * 3, Target.Ship.Position }
                .Select(aim => Flat(aim - From))
                .Where(way => way != Vector3.Zero && heading != Vector3.Zero)
                .Select(way => Helm.Bearing(heading, way))
                .ToList();
            return bearings.Count == 0
                ? Fan.AllRound(From, Length).Off(place)
                : new Fan(From, heading, bearings.Min() - Spread, bearings.Max() + Spread, Length, 0).Off(place);
        }
    }

    /// <summary>
    /// Runs that set out no farther than the width from the origin and go straight for the length, on a heading between
    /// two bearings from the middle one, in degrees to starboard.
    /// </summary>
    private sealed record Fan(Vector3 Origin, Vector3 Heading, float Port, float Starboard, float Length, float Width)
        : Aim
    {
        public static Fan AllRound(Vector3 origin, float length) => new(origin, Vector3.UnitZ, -180, 180, length, 0);

        public override float Off(Vector3 place)
        {
            var way = Flat(place - Origin);
            var heading = Flat(Heading);
            var off =
                way == Vector3.Zero ? 0
                : heading == Vector3.Zero || Starboard - Port >= 360 || IsBetween(Helm.Bearing(heading, way))
                    ? MathF.Max(0, way.Length() - Length)
                : MathF.Min(ToEdge(Port), ToEdge(Starboard));
            return MathF.Max(0, off - Width);

            float ToEdge(float bearing) =>
                SeaPlane.DistanceToSegment(
                    place,
                    Origin,
                    Origin + Vector3.Normalize(Helm.Turned(heading, bearing)) * Length
                );
        }

        private bool IsBetween(float bearing) => ((bearing - Port) % 360 + 360) % 360 <= Starboard - Port;
    }

    /// <summary>What never stops on a friend of the bot's.</summary>
    private sealed record Never : Aim
    {
        public static readonly Never Instance = new();

        public override float Off(Vector3 place) => float.PositiveInfinity;
    }
}
