/*
 * Builds the materials of ships and planes and the pattern texture they share, and hands the
 * materials out by name. A property goes through Load to a path under Folder, and the method
 * marked with that same path makes the material, so the two strings have to change together. Plain
 * makes the common base and loads the patterns, and Paintable adds the paint's slots to it for
 * hulls and guns.
 */
namespace Tidewake.Art.Ships;

/// <summary>The materials of ships and planes. Their colours come from the meshes.</summary>
public static class ShipMaterials
{
    private const string Folder = "Material/Ship/";
    private const string ShaderName = "Custom/MobileBumpedSpecularGloss(1 dir light)";

    public static Material Hull => Load("Hull");
    public static Material Guns => Load("Guns");

    /// <summary>For what takes no camouflage. A ship knows it by this name.</summary>
    public static Material Fittings => Load("Misic");

    /// <summary>A mount that has been knocked out.</summary>
    public static Material Wrecked => Load("Wrecked");
    public static Material Aircraft => Load("Aircraft");

    private static Material Load(string name) => BuiltInAssets.Load<Material>(Folder + name)!;

    [BuiltIn(Folder + "Hull")]
    private static Material MakeHull()
    {
        var material = Paintable("Hull");
        material.SetTag("Fadeable", "True");
        return material;
    }

    [BuiltIn(Folder + "Guns")]
    private static Material MakeGuns() => Paintable("Guns");

    [BuiltIn(Folder + "Misic")]
    private static Material MakeFittings() => Plain("Misic", isShipPart: true);

    /// <summary>
    /// Starts from the plain base without the ship-part tag, then sets the damage value and
    /// switches on the paint keyword, which the other materials here leave alone.
    /// </summary>
    [BuiltIn(Folder + "Wrecked")]
    private static Material MakeWrecked()
    {
        var material = Plain("Wrecked", isShipPart: false);
        material.SetFloat("_Damage", -0.3f);
        material.EnableKeyword("_SHIPPAINTMAP");
        return material;
    }

    [BuiltIn(Folder + "Aircraft")]
    private static Material MakeAircraft() => Plain("Aircraft", isShipPart: false);

    [BuiltIn("Material/ShipRimLight")]
    private static Material MakeRimLight() => new("Ship/RimLight");

    /// <summary>
    /// The texture repeats, so pattern coordinates beyond 0 to 1 tile across a hull.
    /// </summary>
    [BuiltIn(Folder + "Patterns")]
    private static Texture MakePatterns() =>
        new(Patterns.Width, Patterns.Height, Patterns.Pixels) { Wrap = TextureWrap.Repeat, HasMipmaps = true };

    // Taking a paint off puts the main texture in its place, so that one is clear.
    private static Material Paintable(string name)
    {
        var material = Plain(name, isShipPart: true);
        material.MainTexture = Texture.Clear;
        material.SetTexture("_Paint", Texture.Clear);
        material.SetVector("_PaintTiling", Vector4.One);
        return material;
    }

    private static Material Plain(string name, bool isShipPart)
    {
        var material = new Material(ShaderName) { Name = name };
        material.SetTexture("_Patterns", BuiltInAssets.Load<Texture>(Folder + "Patterns"));
        // The tag marks the hull, gun and fitting materials as ship parts; wrecks and aircraft go
        // without it.
        if (isShipPart)
            material.SetTag("ShipPaint", "True");
        return material;
    }
}
