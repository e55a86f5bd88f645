/*
 * Builds the effects shown on ships, looked up by name. The table sKinds pairs a kind with a
 * function that takes the object's name and scale. Find splits the requested name through
 * Effect.Sized, picks the scale from sSizes and calls that function, so sprays are made on request
 * and not when the table is filled. Passing and Lasting adapt plain spray lists to this form,
 * while Funnel builds its own object because it needs a SmokeController. The pick-up effects at
 * the end of the lookup section have their own paths and share Blessing with the table.
 */
using static Tidewake.Art.Effects.Sprays;

namespace Tidewake.Art.Effects;

/// <summary>What befalls a ship. A name may end in _S, _M or _L for hulls about 3.5, 5.5 and 8 units long.</summary>
public static class ShipEffects
{
    private const string Prefix = "Effect_Ship_";

    /// <summary>
    /// Scales for S, M and L in that order. Effect.Sized yields the index, so the order and number
    /// of entries must match what it returns.
    /// </summary>
    private static readonly float[] sSizes = [0.68f, 1, 1.42f];
    private static readonly Dictionary<string, Func<string, float, SceneObject>> sKinds = new()
    {
        ["BOOM"] = Passing(Explosion),
        ["Death"] = Passing(Foundering),
        ["Miehuo"] = Passing(() =>
            [
                .. (
                    Smoke(Color.White.WithAlpha(0.65f), 0.9f, 5, 1.8f) with
                    {
                        Shape = Deck(0.4f, 3),
                        Offset = new(0, 0.35f, 0),
                    }
                ).Repeated(3, 0.3f),
            ]
        ),
        ["Heal"] = Passing(() => Blessing(Theme.Ally)),
        ["BUff"] = Passing(() => Blessing(Theme.Gold)),
        ["Fuhuo"] = Passing(() => Blessing(Theme.Sky)),
        ["New"] = Passing(() => [.. Blessing(Theme.Gold), .. Fireworks()]),
        ["Upgrade"] = Passing(() => [.. Blessing(Theme.Sky), Sparks(3, 30) with { Shape = Up(25, 1.2f), Life = 1.3f }]),
        ["Fire"] = Lasting(() => Blaze(0.7f)),
        ["Flood"] = Lasting(() =>
            [
                Foam(1.5f, 2).Steady(3) with
                {
                    Shape = Deck(0.9f, 2.4f),
                },
                Spume(0.35f, 1.3f, 0, 0.8f).Steady(9) with
                {
                    Shape = Up(30, 0.45f),
                    Follows = true,
                },
            ]
        ),
        ["Damage"] = Lasting(() =>
            [Smoke(Color.Hex(0x77787A, 0.55f), 0.6f, 0, 2).Steady(5), Sparks(1.5f, 0).Steady(8)]
        ),
        ["Invincible"] = Lasting(() =>
            [
                Pulse(Theme.Sky, 7, 1.8f).Steady(1.2f) with
                {
                    Birth = 0.75f,
                    Fade = (0.3f, 0.5f),
                },
                Motes(Theme.Sky, 0).Steady(8),
            ]
        ),
        ["Target"] = Lasting(() => [Pulse(Theme.Enemy, 6, 1.1f).Steady(1) with { Birth = 1.5f, Fade = (0.3f, 0.7f) }]),
        ["Smoke_buff"] = Lasting(() =>
            [
                Smoke(Theme.Ally.WithAlpha(0.6f), 1.3f, 0, 4).Steady(4) with
                {
                    Shape = Up(8, 0.1f),
                },
                Pulse(Theme.Ally, 3, 2).Steady(0.7f),
            ]
        ),
        ["Smoke"] = Funnel,
    };

    /// <summary>
    /// Carries the prefix but no size ending and no folder. It is a lazy view of the table's keys,
    /// so a kind added there shows up here by itself.
    /// </summary>
    public static IEnumerable<string> Names => sKinds.Keys.Select(kind => Prefix + kind);

    /// <summary>Flames that stay on deck under black smoke that is left behind.</summary>
    public static Spray[] Blaze(float length) =>
        [
            Smoke(Soot, 1.7f, 0, 3.8f).Steady(7) with
            {
                Shape = Deck(0.15f, length * 0.6f),
                Offset = new(0, 0.25f, 0),
                Speed = (0.6f, 0.95f),
                Drag = 0.6f,
                Drift = 1.2f,
                Lift = 0.3f,
                Growth = Curve.Linear((0, 0.22f), (0.3f, 0.58f), (1, 1)),
                EndTint = Color.White,
            },
            new(Look.Flame, Color.White, 0.46f, 0.65f)
            {
                Rate = 30,
                Shape = Deck(0.2f, length),
                Speed = (0.25f, 0.7f),
                Lift = 1,
                Drift = 2,
                Length = 1.5f,
                Turn = 14,
                Follows = true,
                Growth = Curve.Linear((0, 0.6f), (0.25f, 1), (1, 0.3f)),
                Fade = (0.1f, 0.55f),
                EndTint = Color.Hex(0xD04A18),
            },
            Flash(1.3f).Steady(5) with
            {
                Color = Color.Hex(0xFF7A28, 0.3f),
                Life = 0.5f,
                Fade = (0.4f, 0.5f),
                Offset = new(0, 0.15f, 0),
                Follows = true,
            },
        ];

    /// <summary>
    /// The name arrives without the prefix, which is put back for the object's own name, size
    /// ending included. Keys match by exact case: "BUff" is found, "Buff" is not. An unknown kind
    /// gives null, and the scale is then not even looked up.
    /// </summary>
    [BuiltIn(GlobalDefine.EFFECT_PREFAB_PATH + Prefix + "*")]
    private static SceneObject? Find(string name)
    {
        var (kind, size) = Effect.Sized(name);
        return sKinds.GetValueOrDefault(kind)?.Invoke(Prefix + name, sSizes[size]);
    }

    /// <summary>What the taker of a royale's drop shows: the repair's glow, and sparks that only a repair lights.</summary>
    [BuiltIn("Prefab/Chiji/" + Prefix + "*")]
    private static SceneObject? DropTaken(string name)
    {
        var (kind, size) = Effect.Sized(name);
        // The pattern also matches the names of other ship effects; here they yield null, and just
        // "Heal" in its sizes is built.
        if (kind != "Heal")
            return null;
        var effect = Effect.Passing(Prefix + name, sSizes[size], Blessing(Theme.Ally));
        // The sparks get a node of their own, apart from the glow, so that ChijiGetItemEffect can
        // be handed them alone.
        var sparkle = SceneObject.Under(effect.Transform, "Sparkle");
        (Sparks(3, 30) with { Shape = Up(25, 1.2f), Life = 1.3f, Color = Theme.Ally }).AddTo(sparkle.Transform);
        effect.AddComponent(new ChijiGetItemEffect { Sparkle = sparkle });
        return effect;
    }

    /// <summary>
    /// The same glow as "Heal", at scale 1. The path is exact, so there is no name to split and no
    /// size ending.
    /// </summary>
    [BuiltIn("Prefab/Chiji/Effect_hammer_buff")]
    private static SceneObject PickUpTaken() => Effect.Lasting("Effect_hammer_buff", 1, Blessing(Theme.Ally));

    /// <summary>
    /// The small sphere replaces the deck patch of 1 by 4.6 that Motes starts from, so the specks
    /// burst from about one point, not along a hull.
    /// </summary>
    [BuiltIn("Prefab/Chiji/Effect_GetHammer")]
    private static SceneObject PickUpGone() =>
        Effect.Lasting(
            "Effect_GetHammer",
            1,
            Flash(3),
            Motes(Theme.Gold, 16) with
            {
                Shape = EmitterShape.Sphere(0.3f),
                Life = 0.9f,
            }
        );

    /// <summary>
    /// The list is made inside the returned function, so each object gets freshly built sprays and
    /// no two share an array.
    /// </summary>
    private static Func<string, float, SceneObject> Passing(Func<Spray[]> sprays) =>
        (name, size) => Effect.Passing(name, size, sprays());

    private static Func<string, float, SceneObject> Lasting(Func<Spray[]> sprays) =>
        (name, size) => Effect.Lasting(name, size, sprays());

    /// <summary>
    /// Rings and specks in one colour. "Heal", "BUff", "Fuhuo", "New", "Upgrade" and the taken
    /// pick-ups all draw on it, so a change here shows in each of them.
    /// </summary>
    private static Spray[] Blessing(Color color) =>
        [.. Pulse(color, 7.5f, 1.5f).Repeated(2, 0.45f), .. Motes(color, 14).Repeated(3, 0.35f)];

    /// <summary>
    /// The index spreads three bursts in time and space: delays of 0.3, 0.7 and 1.1, heights of
    /// 2.2, 2.5 and 2.2, and places along the hull at -1.6, 0 and 1.6.
    /// </summary>
    private static IEnumerable<Spray> Fireworks() =>
        new[] { Theme.Gold, Theme.Sky, Theme.Enemy }.Select(
            (color, i) =>
                Sparks(3, 40) with
                {
                    Color = color,
                    EndTint = Color.White,
                    Shape = EmitterShape.Sphere(0.02f),
                    Speed = (2.2f, 2.6f),
                    Drag = 2.4f,
                    Lift = -0.7f,
                    Life = 1.4f,
                    Delay = 0.3f + 0.4f * i,
                    Offset = new(0, 2.2f + 0.3f * (i % 2), 1.6f * (i - 1)),
                }
        );

    // The magazine goes first, then fire runs fore and aft under a pillar of smoke.
    private static Spray[] Explosion() =>
        [
            Smoke(Soot, 3.2f, 10, 5) with
            {
                Shape = Up(28, 0.5f),
                Speed = (0.8f, 4.4f),
                Delay = 0.1f,
            },
            .. (Smoke(Soot, 2.3f, 3, 4) with { Shape = Deck(0.3f, 2), Speed = (0.6f, 1.6f), Delay = 1 }).Repeated(
                4,
                0.8f
            ),
            Flash(8) with
            {
                Life = 0.3f,
                Offset = new(0, 0.8f, 0),
            },
            Fireball(2.1f, 12) with
            {
                Life = 1.3f,
                Shape = Up(36, 0.4f),
                Speed = (1, 8),
            },
            Fireball(1.1f, 6) with
            {
                Life = 0.9f,
                Delay = 0.45f,
                Shape = Up(50, 0.2f) with { Offset = new(0, 0.2f, 1.3f) },
            },
            Fireball(1.2f, 6) with
            {
                Life = 0.9f,
                Delay = 1.1f,
                Shape = Up(50, 0.2f) with { Offset = new(0, 0.2f, -1.2f) },
            },
            Sparks(7, 30) with
            {
                Life = 1.6f,
            },
        ];

    /// <summary>
    /// One wide ring of foam opens, smaller patches along the deck start at 0.6, and plumes follow
    /// at 1.6. Size and Length override what Column derived, 0.39 and 2.3, for squat plumes, while
    /// their Speed and Lift still come from the height of 0.9.
    /// </summary>
    private static Spray[] Foundering() =>
        [
            Foam(9, 4),
            .. (Foam(2.8f, 3.5f) with { Count = 4, Shape = Deck(0.8f, 4.6f), Delay = 0.6f, Variety = 0.4f }).Repeated(
                5,
                1.3f
            ),
            .. (
                Column(0.9f, 1.5f) with
                {
                    Count = 3,
                    Shape = Deck(1.1f, 4.2f),
                    Length = 1.2f,
                    Size = 0.75f,
                    Delay = 1.6f,
                    LastLevel = 1,
                }
            ).Repeated(4, 1.2f),
        ];

    /// <summary>
    /// Has the signature that sKinds expects and so stands in the table without Passing or Lasting.
    /// </summary>
    private static SceneObject Funnel(string name, float size)
    {
        // A count of 0 with Steady gives an even stream. Its colours are also the source of both
        // gradients below.
        var haze = Smoke(Color.Hex(0x707176), 1, 0, 2.4f).Steady(14) with
        {
            Shape = Up(8, 0.02f),
            Speed = (0.5f, 0.7f),
            Drag = 1.4f,
            Birth = 0.2f,
            Fade = (0.02f, 0.2f),
        };
        var root = new SceneObject(name);
        var smoke = root.AddComponent<SmokeController>();
        // Must come before the colour is set below, which reaches the system through this array.
        smoke.Particles = [haze.AddTo(root.Transform, size)];
        (smoke.OriginSmokeColor, smoke.EngineBoostColor) = (Thinned(haze.Colors, 0.3f), Thinned(haze.Colors, 0.85f));
        // Starts the smoke at the idle look, with 0.3 of the haze's opacity; the boost gradient
        // has 0.85, nearly three times as dense.
        smoke.Particles[0].ColorOverLifetime = smoke.OriginSmokeColor;
        Ambience.Hum(root, "ship_engine", isPositioned: true);
        return root;
    }

    /// <summary>
    /// Scales the alpha of each stop and keeps its time and hue. The result is a new gradient, so
    /// both calls start from the same untouched colours: an alpha of 0.8 at share 0.3 becomes 0.24.
    /// </summary>
    private static Gradient Thinned(Gradient colors, float share) =>
        new([.. colors.Stops.Select(stop => (stop.Time, stop.Color.WithAlpha(stop.Color.A * share)))]);
}
