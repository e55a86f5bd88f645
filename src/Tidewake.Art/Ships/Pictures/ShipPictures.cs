using Tidewake.Sheets;

namespace Tidewake.Art.Ships;

/// <summary>Serves each ship's card pictures and silhouettes. Each is drawn once and then kept in the data folder.</summary>
public static class ShipPictures
{
    private static string Shelf => Path.Combine(Application.DataPath, "cache", "ships");

    /// <summary>Changes whenever the generator or the design data does.</summary>
    private static string Edition =>
        field ??=
            $"{typeof(ShipPictures).Module.ModuleVersionId:N}-{File.GetLastWriteTimeUtc(Path.Combine(Application.ContentPath, Design.FileName)).Ticks:x}";

    public static Texture Draw(ShipDesign ship, Portrait portrait) => Rasteriser.Draw(ShipPlan.Of(ship), portrait);

    [BuiltIn(GlobalDefine.SHIP_ICON_PATH + "*")]
    private static Texture? Card(string icon) => Picture(icon, Portrait.Card);

    [BuiltIn(GlobalDefine.SHIP_S_ICON_PATH + "*")]
    private static Texture? Thumbnail(string icon) => Picture(icon, Portrait.Thumbnail);

    [BuiltIn(GlobalDefine.GOLD_SHIP_ICON_PATH + "*")]
    private static Texture? Showpiece(string icon) => Picture(icon, Portrait.Showpiece);

    [BuiltIn(GlobalDefine.SHIP_HPBAR_ICON_PATH + "*_FG")]
    private static Texture? Profile(string icon) => Picture(icon, Portrait.Profile);

    [BuiltIn(GlobalDefine.SHIP_HPBAR_ICON_PATH + "*_BG")]
    private static Texture? Shadow(string icon) => Picture(icon, Portrait.Shadow);

    private static Texture? Picture(
        string icon,
        Portrait portrait,
        [System.Runtime.CompilerServices.CallerMemberName] string kind = ""
    )
    {
        if (ShipRoster.Shipped.Find(icon) is not { } ship)
            return null;
        var file = Path.Combine(Shelf, Edition, $"{ship.Prefab}.{kind}.png");
        var texture = Read(file) ?? Keep(Draw(ship, portrait), file);
        (texture.Name, texture.HasMipmaps, texture.Wrap) = (icon, true, TextureWrap.Clamp);
        return texture;
    }

    private static Texture? Read(string file)
    {
        try
        {
            return File.Exists(file) ? Texture.Decode(File.ReadAllBytes(file)) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static Texture Keep(Texture texture, string file)
    {
        try
        {
            if (Directory.Exists(Shelf) && !Directory.Exists(Path.GetDirectoryName(file)))
                Directory.Delete(Shelf, recursive: true);
            AtomicFile.Write(file, texture.EncodePng());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A ship's picture could not be kept: {failure.Message}");
        }
        return texture;
    }
}
