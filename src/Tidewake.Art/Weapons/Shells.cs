/*
 * Builds naval shell templates in four sizes, and the curve settings for lofted fire. Each size is
 * a Calibre record, and a wildcard method per size passes the rest of the requested name to Build
 * as the variant. Build reads the tracer colour and the festive form from that variant, and turns
 * down names it does not know. NameFor gives callers the base name for a gun's calibre, to which
 * they may add a variant.
 */
namespace Tidewake.Art.Weapons;

/// <summary>Shells of four sizes. A name may go on with "_AP" or "_SAP", and then with the number of a paint's special shell.</summary>
public static class Shells
{
    private const string Folder = GlobalDefine.BULLET_PREFAB_PATH;
    private const string FestiveSuffix = "_1";

    /// <summary>
    /// The two largest sizes share the "_L" effects and sound 2, and differ in CaliberSizeType and
    /// width.
    /// </summary>
    private static readonly Calibre sLight = new("Shell100", CaliberSizeType.Caliber100, "_S", 0, 0.07f);
    private static readonly Calibre sMedium = new("Shell200", CaliberSizeType.Caliber200, "_M", 1, 0.1f);
    private static readonly Calibre sHeavy = new("Shell300", CaliberSizeType.Caliber300, "_L", 2, 0.13f);
    private static readonly Calibre sHeaviest = new("Shell400", CaliberSizeType.Caliber400, "_L", 2, 0.16f);

    /// <summary>
    /// The keys are also the list of variants that Build accepts, once the festive suffix is cut
    /// off.
    /// </summary>
    private static readonly Dictionary<string, Color> sTracers = new()
    {
        [""] = Trails.HighExplosive,
        ["_AP"] = Trails.ArmourPiercing,
        ["_SAP"] = Color.Hex(0xFF7D66),
    };
    private static readonly Color[] sFestiveTracers =
    [
        Color.Hex(0xFF6FB5),
        Color.Hex(0x6DFFB0),
        Color.Hex(0x7FB2FF),
        Color.Hex(0xFFE866),
    ];

    /// <summary>
    /// The arms are tried in order and the limits are exclusive: 144 gives Shell100, 145 gives
    /// Shell200 and 370 gives Shell400.
    /// </summary>
    public static string NameFor(int millimetres) =>
        (
            millimetres switch
            {
                < 145 => sLight,
                < 250 => sMedium,
                < 370 => sHeavy,
                _ => sHeaviest,
            }
        ).Name;

    /// <summary>
    /// The name in the pattern repeats the one in the Calibre. Change both together, as NameFor
    /// hands out the Calibre's name and the pattern has to match it.
    /// </summary>
    [BuiltIn(Folder + "Shell100*")]
    private static SceneObject? Light(string variant) => Build(sLight, variant);

    [BuiltIn(Folder + "Shell200*")]
    private static SceneObject? Medium(string variant) => Build(sMedium, variant);

    [BuiltIn(Folder + "Shell300*")]
    private static SceneObject? Heavy(string variant) => Build(sHeavy, variant);

    [BuiltIn(Folder + "Shell400*")]
    private static SceneObject? Heaviest(string variant) => Build(sHeaviest, variant);

    /// <summary>A battleship's: flat at close quarters, plunging at long range.</summary>
    [BuiltIn(GlobalDefine.BULLET_CURVE_PATH + "Lofted")]
    private static SceneObject Lofted() =>
        new SceneObject("Lofted")
            .AddComponent(
                new BulletCurveConfig
                {
                    NavalHeightCurve = Curve.Linear(0, 0.06f, 1, 0.28f),
                    NavalHighestCurve = Curve.Linear(0, 0.5f, 1, 0.58f),
                }
            )
            .SceneObject;

    private static SceneObject? Build(Calibre calibre, string variant)
    {
        var isFestive = variant.EndsWith(FestiveSuffix, StringComparison.Ordinal);
        // "_AP_1" is festive and looks up "_AP"; "_2" is no festive suffix, is not found as a key,
        // and gives null.
        if (!sTracers.TryGetValue(isFestive ? variant[..^FestiveSuffix.Length] : variant, out var tracer))
            return null;
        var shell = Ordnance.Create(
            calibre.Name + variant,
            0.05f,
            isFestive ? new FestivalNavalGunController() : new NavalGunController()
        );
        (shell.CaliberSize, shell.Speed) = (calibre.Size, 40);
        shell.RadiusCurve = Curve.Linear(0, 0.04f, 1, 0.2f);
        (shell.MuzzleEffectSfx, shell.HitWaterEffectSfx) = ($"Naval_Shoot{calibre.Sound}", $"Water_Hit{calibre.Sound}");
        (shell.MuzzleEffect, shell.HitEffect, shell.HitLandEffect) = (
            calibre.Effect("Muzzle"),
            calibre.Effect("Hit"),
            calibre.Effect("HitLand")
        );
        (shell.HitWaterEffect, shell.BulletHitWaveEffect) = (calibre.Effect("Splash"), calibre.Effect("Ripple"));
        // Four times as long as wide, so a Shell100 measures 0.07 by 0.28. The body is 60 % of the
        // way to white, which leaves a hint of the tracer's colour.
        shell.BulletObject = Ordnance.Glowing(
            shell.Transform,
            Color.Lerp(tracer, Color.White, 0.6f),
            calibre.Width,
            calibre.Width * 4
        );
        // Create returns the common base type, so the festive controller is found again by its
        // type. It gets one trail per festive colour; there the variant's own tracer colour tints
        // the body alone.
        if (shell is FestivalNavalGunController festive)
            festive.Trails =
            [
                .. sFestiveTracers.Select(color =>
                    Trails.Tracer(shell.Transform, color, calibre.Width * 1.5f).SceneObject
                ),
            ];
        else
            Trails.Tracer(shell.Transform, tracer, calibre.Width * 1.5f);
        return shell.SceneObject;
    }

    private sealed record Calibre(string Name, CaliberSizeType Size, string EffectSuffix, int Sound, float Width)
    {
        /// <summary>
        /// Joins kind and suffix, as "Muzzle" and "_L" to "Muzzle_L". A new suffix therefore needs
        /// an effect for each kind that Build asks for.
        /// </summary>
        public SceneObject Effect(string kind) => WeaponEffects.Load(kind + EffectSuffix);
    }
}
