/*
 * Builds muzzle flashes, splashes, hits and torpedo bubbles by name. Load asks the asset system
 * for a path below Folder, and Find answers it: it splits the calibre off the name, looks up the
 * recipe in sPassing and runs it, so sprays are made anew for each request. The bubbles last
 * instead of passing, so they stay out of the table and have a method with an exact path. To add a
 * passing effect, an entry in sPassing is enough, since Names and Find both read it.
 */
using static Tidewake.Art.Effects.Sprays;

namespace Tidewake.Art.Effects;

/// <summary>Muzzle flashes, splashes and hits. A name may end in _S, _M or _L for the calibre.</summary>
public static class WeaponEffects
{
    /// <summary>
    /// Must stay a constant, because the BuiltIn attributes below are put together from it.
    /// </summary>
    public const string Folder = "Prefab/Weapon/Effect/";

    /// <summary>
    /// Scales by calibre from small to large, indexed by the number that Effect.Sized returns.
    /// </summary>
    private static readonly float[] sSizes = [0.62f, 1, 1.45f];
    private static readonly Dictionary<string, Func<Spray[]>> sPassing = new()
    {
        ["Muzzle"] = Muzzle,
        ["Splash"] = () => Splash(2.4f, 1.9f),
        ["Ripple"] = () => [Foam(3, 3) with { Color = Color.White.WithAlpha(0.3f), LastLevel = 1 }],
        ["Hit"] = () => [Smoke(Soot, 1.2f, 6, 2.4f), Flash(2.4f), Fireball(0.8f, 6), Sparks(3.2f, 12)],
        ["HitLand"] = () =>
            [
                Smoke(Color.Hex(0x9C8768, 0.85f), 1.1f, 7, 2.8f),
                Column(1.1f, 1) with
                {
                    Color = Color.Hex(0x5E4C38),
                },
                Flash(1.2f),
                Fireball(0.4f, 3),
            ],
        ["TorpedoLaunch"] = () =>
            [Smoke(Color.White.WithAlpha(0.6f), 0.4f, 4, 1.1f) with { Shape = EmitterShape.Cone(15) }],
        ["TorpedoHit"] = () =>
            [
                .. Splash(3.6f, 2.6f),
                Column(2.4f, 2.2f) with
                {
                    Count = 3,
                    Shape = Up(0, 0.5f),
                    Turn = 16,
                },
                Flash(2.6f),
                Fireball(0.8f, 4),
            ],
        ["DepthCharge"] = () =>
            [.. Splash(2, 2.2f), Column(1.5f, 1.8f) with { Count = 4, Shape = Up(0, 0.6f), Turn = 24 }, Foam(4.5f, 3)],
        ["Strafe"] = () => [Column(0.5f, 0.6f) with { Count = 3, Shape = Up(0, 0.5f) }],
        ["Flak"] = () =>
            [
                Smoke(Soot, 0.85f, 3, 1.9f) with
                {
                    Shape = EmitterShape.Sphere(0.08f),
                    Lift = 0,
                    Drag = 5,
                    Fade = (0, 0.35f),
                },
                Flash(0.9f),
                Fireball(0.25f, 1) with
                {
                    Life = 0.18f,
                },
            ],
    };

    /// <summary>
    /// Bare names, without folder or calibre ending, in the form that Load takes. The bubbles are
    /// added by hand because they are no key of the table.
    /// </summary>
    public static IEnumerable<string> Names => [.. sPassing.Keys, "TorpedoBubbles"];

    /// <summary>
    /// The exclamation mark checks nothing at run time; the name should be one from Names, with a
    /// calibre ending if wanted.
    /// </summary>
    public static SceneObject Load(string name) => BuiltInAssets.Load<SceneObject>(Folder + name)!;

    /// <summary>
    /// Every layer is derived from height and life. For 2.4 and 1.9 the foam is 2.16 wide and lasts
    /// 3.2, outliving the main column, and the spume leaves at up to 4.2. A shorter life means
    /// faster spume, so that it still reaches its height in time.
    /// </summary>
    internal static Spray[] Splash(float height, float life) =>
        [
            Foam(height * 0.9f, life * 1.7f) with
            {
                LastLevel = 1,
            },
            Column(height, life),
            Column(height * 0.42f, life * 0.7f) with
            {
                Count = 2,
                Length = 0.9f,
                Size = height * 0.5f,
                Turn = 10,
            },
            Spume(height * 0.36f, height * 3.3f / life, 6, life * 0.9f),
            Smoke(Color.Hex(0xF2F8FC, 0.4f), height * 0.42f, 3, life * 1.2f) with
            {
                Shape = Up(20, height * 0.08f),
                Lift = -0.15f,
                Fade = (0.3f, 0.45f),
                LastLevel = 0,
            },
        ];

    /// <summary>
    /// Gives null for an unknown kind, "TorpedoBubbles" included.
    /// </summary>
    [BuiltIn(Folder + "*")]
    private static SceneObject? Find(string name)
    {
        var (kind, calibre) = Effect.Sized(name);
        return sPassing.TryGetValue(kind, out var sprays) ? Effect.Passing(name, sSizes[calibre], sprays()) : null;
    }

    [BuiltIn(Folder + "TorpedoBubbles")]
    private static SceneObject TorpedoBubbles()
    {
        var bubbles = Effect.Lasting("TorpedoBubbles", 1, Foam(0.42f, 1.6f).Steady(9) with { Variety = 0.4f });
        // Nine a second living 1.6 seconds make about 14 at once, so the limit matters just when
        // more are emitted into the system. The lookup relies on the single spray given above.
        bubbles.GetComponentInChildren<ParticleSystem>()!.MaxParticles = 1200;
        return bubbles;
    }

    // The barrel points along +z.
    private static Spray[] Muzzle() =>
        [
            Smoke(Color.Hex(0xC9C0B4, 0.55f), 1.15f, 6, 2.6f) with
            {
                Shape = EmitterShape.Cone(14, 0.04f),
                Speed = (0.5f, 3.6f),
                Drag = 3.2f,
                Drift = 3.5f,
                Birth = 0.22f,
            },
            Flash(2.1f) with
            {
                Shape = new EmitterShape { Offset = new(0, 0, 0.4f) },
                Life = 0.2f,
            },
            Fireball(0.55f, 7) with
            {
                Shape = EmitterShape.Cone(7, 0.02f),
                Speed = (1.5f, 11),
                Drag = 10,
                Life = 0.3f,
                Lift = 0,
                Birth = 0.5f,
            },
        ];
}
