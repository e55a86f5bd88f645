using Tidewake.Sheets;

namespace Tidewake.Art.Ships;

/// <summary>Serves each ship's card pictures and silhouettes. Each is drawn once and then kept in the data folder; a card comes a moment after it is asked for, drawn by a worker.</summary>
public static class ShipPictures
{
    public static Texture Draw(ShipDesign ship, Portrait portrait) => Rasteriser.Draw(ShipPlan.Of(ship), portrait);

    /// <summary>
    /// Lets go of the working memory kept for the next card, as a level's load ends: what the last level painted needs
    /// none of it, and what its collection does not take lies on the heap through the next.
    /// </summary>
    public static void LetGoOfScratch() => Rasteriser.LetGoOfScratch();

    [BuiltIn(GlobalDefine.SHIP_ICON_PATH + "*")]
    private static Texture? Card(string icon) => Picture(icon, Portrait.Card);

    [BuiltIn(GlobalDefine.SHIP_S_ICON_PATH + "*")]
    private static Texture? Thumbnail(string icon) => Picture(icon, Portrait.Thumbnail);

    [BuiltIn(GlobalDefine.GOLD_SHIP_ICON_PATH + "*")]
    private static Texture? Showpiece(string icon) => Picture(icon, Portrait.Showpiece);

    [BuiltIn(GlobalDefine.SHIP_HPBAR_ICON_PATH + "*_FG")]
    private static Texture? Profile(string icon) => Picture(icon, Portrait.Profile, isLate: false);

    [BuiltIn(GlobalDefine.SHIP_HPBAR_ICON_PATH + "*_BG")]
    private static Texture? Shadow(string icon) => Picture(icon, Portrait.Shadow, isLate: false);

    /// <param name="isLate">
    /// Whether it may come a moment after it is asked for, as the pages' cards do, rather than at once, as the battle's
    /// silhouettes must.
    /// </param>
    private static Texture? Picture(
        string icon,
        Portrait portrait,
        bool isLate = true,
        [System.Runtime.CompilerServices.CallerMemberName] string kind = ""
    )
    {
        if (ShipRoster.Shipped.Find(icon) is not { } ship)
            return null;
        var texture = PictureCache.Fetch(
            $"{ship.Prefab}.{kind}",
            () => Draw(ship, portrait),
            canBeMadeAgain: true,
            size: isLate ? (portrait.Width, portrait.Height) : null,
            hasMipmaps: true
        );
        (texture.Name, texture.Wrap) = (icon, TextureWrap.Clamp);
        return texture;
    }
}
