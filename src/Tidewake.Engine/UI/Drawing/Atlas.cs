namespace Tidewake.Engine.UI;

/// <summary>
/// The pages that glyphs and small sprites share, so that most of a screen is one batch. The corner at uv (0, 0) of
/// each page is white. The pages are as wide as they can be and start short: they grow taller, a frame at a time, only
/// while what one screen shows needs more than one of them.
/// </summary>
internal static class Atlas
{
    public const int PageSize = 2048;

    /// <summary>Holds the largest sprite that the atlas takes, with room to spare.</summary>
    public const int FirstPageHeight = 512;
    private const int MaxPages = 3;
    private const int WhiteCorner = 4;
    private const int ShelfStep = 8;

    private static readonly List<Texture> sPages = [];
    private static readonly List<Shelf> sShelves = [];
    private static int sPage;
    private static int sTop = WhiteCorner;
    private static int sPagesAllowed = MaxPages;
    private static int sStartFrame;
    private static int sPageHeight = FirstPageHeight;
    private static int sNextFirstHeight = FirstPageHeight;

    /// <summary>Rises when the pages are emptied: every place handed out before is void.</summary>
    public static int Generation { get; private set; } = 1;

    public static Texture FirstPage => Page(0);

    /// <summary>Whether a picture is one of the pages, whose corner at uv (0, 0) is white.</summary>
    public static bool IsPage(Texture texture)
    {
        foreach (var page in sPages)
        {
            if (ReferenceEquals(page, texture))
                return true;
        }
        return false;
    }

    /// <summary>Stores pixels, given from the bottom row up, whose outermost ring is a margin outside the place's uv.</summary>
    public static AtlasPlace Add(int width, int height, ReadOnlySpan<Color32> pixels)
    {
        var shelf = ShelfFor(width, (height + ShelfStep - 1) / ShelfStep * ShelfStep);
        var (page, x, y) = (Page(shelf.Page), shelf.Used, shelf.Bottom);
        shelf.Used += width;
        page.SetPixels(x, y, width, height, pixels);
        return new AtlasPlace(
            page,
            new Rect(new Vector2(x + 1, y + 1) / Scale, new Vector2(width - 2, height - 2) / Scale)
        );
    }

    /// <summary>Makes room by dropping everything; what is still on the screen comes back in the same frame.</summary>
    public static void StartOverWhenFull()
    {
        if (sPage > 0 && sPageHeight < PageSize)
        {
            // A screen that fills more than one page is drawn again from taller ones, so that it stays one batch.
            sPageHeight *= 2;
            StartOver();
            return;
        }
        if (sPage < sPagesAllowed)
            return;
        // Filled again at once, the screen simply needs more.
        var isNeeded = Time.FrameCount - sStartFrame is >= 0 and <= 2;
        sPagesAllowed = isNeeded ? sPage + 2 : MaxPages;
        if (isNeeded)
            return;
        StartOver();
    }

    /// <summary>
    /// Has the next <see cref="Reset"/> start from a page twice the first height, for a level whose screens are known
    /// to fill a short one: they then need not grow it, and draw every glyph again, at a click. The level after starts
    /// short again.
    /// </summary>
    internal static void StartNextTaller() => sNextFirstHeight = FirstPageHeight * 2;

    /// <summary>
    /// Back to one short empty page, as for a fresh game: the pages that the busiest screen grew keep no pixels until
    /// a screen needs them again, and what is still on the screen comes back in the next frame.
    /// </summary>
    internal static void Reset()
    {
        (sPageHeight, sNextFirstHeight) = (sNextFirstHeight, FirstPageHeight);
        sPagesAllowed = MaxPages;
        // The first page too is made anew now if it is to change its size: its old pixels then go, and its new ones
        // settle, in the load's collection, rather than come at the next level's first draw and lie on the heap of
        // large objects apart from the rest through it.
        for (var i = 1; i < sPages.Count; i++)
            sPages[i].Resize(1, 1);
        if (sPages.Count > 0 && sPages[0].Height != sPageHeight)
            Paint(sPages[0]);
        StartOver();
    }

    private static Vector2 Scale => new(PageSize, sPageHeight);

    private static void StartOver()
    {
        sShelves.Clear();
        (sPage, sTop, sStartFrame) = (0, WhiteCorner, Time.FrameCount);
        Generation++;
    }

    private static Shelf ShelfFor(int width, int height)
    {
        for (var i = sShelves.Count - 1; i >= 0; i--)
            if (sShelves[i].Height == height && sShelves[i].Used + width <= PageSize)
                return sShelves[i];
        if (sTop + height > sPageHeight)
            (sPage, sTop) = (sPage + 1, WhiteCorner);
        sShelves.Add(new Shelf(sPage, sTop, height));
        sTop += height;
        return sShelves[^1];
    }

    /// <summary>The page at the pages' present size, emptied if it had another.</summary>
    private static Texture Page(int index)
    {
        while (sPages.Count <= index)
        {
            sPages.Add(new Texture(1, 1) { Name = "Canvas atlas", Wrap = TextureWrap.Clamp });
            sPages[^1].KeepPixels();
        }
        var page = sPages[index];
        if (page.Width != PageSize || page.Height != sPageHeight)
            Paint(page);
        return page;
    }

    /// <summary>Empties a page at the pages' size, but for its white corner.</summary>
    private static void Paint(Texture page)
    {
        page.Resize(PageSize, sPageHeight);
        page.SetPixels(
            0,
            0,
            WhiteCorner,
            WhiteCorner,
            [.. Enumerable.Repeat(Color32.White, WhiteCorner * WhiteCorner)]
        );
    }

    private sealed record Shelf(int Page, int Bottom, int Height)
    {
        public int Used { get; set; }
    }
}
