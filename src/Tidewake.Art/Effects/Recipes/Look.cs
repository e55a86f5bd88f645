namespace Tidewake.Art.Effects;

/// <summary>What a particle is drawn with. A look's texture and material are made at first use and shared.</summary>
public sealed class Look
{
    private readonly Lazy<Texture> mTexture;
    private readonly Lazy<Material> mMaterial;

    private Look(Func<Texture> paint, int order, bool isLit, float glow = 0, float seaFade = 0)
    {
        (mTexture, Order) = (new(paint), order);
        mMaterial = new(() =>
        {
            var material = new Material("Custom/Particles/Soft") { MainTexture = Texture };
            material.SetFloat("_Daylight", isLit ? 1 : 0);
            material.SetFloat("_Glow", glow);
            material.SetFloat("_SeaFade", seaFade);
            return material;
        });
    }

    public static Look FoamRing { get; } = new(Textures.FoamRing, 0, isLit: true);
    public static Look Smoke { get; } = new(Textures.Puffs, 1, isLit: true, seaFade: 0.15f) { IsSheet = true };
    public static Look Plume { get; } = new(Textures.Plumes, 1, isLit: true, seaFade: 0.05f) { IsSheet = true };
    public static Look Spume { get; } = new(Textures.Spume, 1, isLit: true) { IsSheet = true };
    public static Look Flame { get; } =
        new(Textures.Flames, 2, isLit: false, glow: 0.25f, seaFade: 0.08f) { IsSheet = true };
    public static Look Glow { get; } = new(Textures.Glow, 2, isLit: false, glow: 0.85f, seaFade: 0.2f);
    public static Look Streak { get; } = new(Textures.Streak, 2, isLit: false, glow: 0.3f);
    public static Look Star { get; } = new(Textures.Star, 2, isLit: false, glow: 0.5f);
    public static Look Ring { get; } = new(Textures.Ring, 0, isLit: false, glow: 0.5f);
    public static Look Vapour { get; } = new(Textures.Band, 0, isLit: true);
    public static Look Beam { get; } = new(Textures.Band, 2, isLit: false, glow: 0.35f);

    /// <summary>A cloud so large that it hides whatever burns behind it.</summary>
    public static Look Fog { get; } = new(() => Smoke.Texture, 3, isLit: true, seaFade: 0.45f) { IsSheet = true };

    public Texture Texture => mTexture.Value;
    public Material Material => mMaterial.Value;

    /// <summary>Foam is drawn first, then smoke, then fire.</summary>
    public int Order { get; }
    public bool IsSheet { get; private init; }
}
