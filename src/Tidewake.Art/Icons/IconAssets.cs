using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tidewake.Art.Icons;

/// <summary>Serves emblems and glyphs as textures. A builder of a narrower path goes before these.</summary>
public static class IconAssets
{
    public static IconTable Table => field ??= IconTable.Load(Path.Combine(Application.ContentPath, "pictures"));

    [BuiltIn(Symbol.TextureFolder + "*")]
    private static Texture? Icon(string name) => Table.Find(name) is { } emblem ? ToTexture(emblem, name) : null;

    [BuiltIn("ServerIcon/*")]
    private static Texture? ServerIcon(string name) => Icon("ServerIcon/" + name);

    [BuiltIn(Symbol.GlyphFolder + "*")]
    private static Texture? Outline(string name) =>
        Glyphs.Find(name) is null ? null : ToTexture(new Emblem(Frame.Plain, SKColors.White, name, 0), name);

    /// <summary>
    /// Readies on workers what the first screens of a start show, while the window opens: the backdrops kept in the
    /// cache are read, and the table of outlines is loaded.
    /// </summary>
    /// <returns>The reading, done once each backdrop is read.</returns>
    public static Task ReadAhead(IEnumerable<string> paths)
    {
        var reads = paths
            .Where(path => path.StartsWith(Symbol.TextureFolder, StringComparison.OrdinalIgnoreCase))
            .Select(path => path[Symbol.TextureFolder.Length..])
            .Where(name => Table.Find(name) is { Frame: Frame.Backdrop })
            .Select(PictureCache.ReadAhead)
            .ToList();
        _ = Glyphs.Find("Anchor");
        return Task.WhenAll(reads);
    }

    /// <summary>
    /// Lets go of what <see cref="ReadAhead"/> read and no screen asked for: a downloaded picture may have stood in for
    /// it. The first screens have come by the end of the first load.
    /// </summary>
    public static void ForgetReadAhead() => PictureCache.ForgetReadAhead();

    /// <summary>
    /// The names, in the table, of the pictures that a server hands out now: those that the table paints as scenery or
    /// as a backdrop are photographed behind the harbour's loading screen, once for the cache, so that the game can show its own
    /// photograph in their place at the cost of reading its file.
    /// </summary>
    public static Func<IEnumerable<string>>? HandedOut { get; set; }

    /// <summary>
    /// The PNG file of the game's own photograph of a picture that the table paints as scenery or as a backdrop, where
    /// it was taken before; null where it was not, or the table has no such picture of that name. It is looked for,
    /// never taken, here.
    /// </summary>
    public static string? KeptPhotograph(string name) =>
        SceneOf(name) is not null ? World.BannerPhotographs.Kept(name) : null;

    // A picture that the table paints as a scene, which the game can photograph in its place.
    private static Emblem? SceneOf(string name) =>
        Table.Find(name) is { Frame: Frame.Scenery or Frame.Backdrop } emblem ? emblem : null;

    /// <summary>
    /// Starts taking the photographs of the given names, scenes of the table and the loading screen's pictures, in a
    /// process of the game's own, which keeps each in the cache as it is taken and ends: true, once it has, when it
    /// kept them all. The ships, the land and the sky that they need, and what the device held of them, go with that
    /// process rather than staying in the game's memory.
    /// </summary>
    public static Func<IReadOnlyList<string>, Task<bool>>? PhotographsApart { get; set; }

    /// <summary>
    /// How long the harbour's loading waits for the banners' photographs: several times what they take on a slow
    /// machine, and far less than the photographer may go on for.
    /// </summary>
    public static TimeSpan HarbourPatience { get; set; } = TimeSpan.FromSeconds(20);

    private static readonly PhotographOrders sBanners = new();

    // Started as the login shows, so that they are mostly taken by the time that the harbour loads.
    [Scene(GlobalDefine.LOGIN_MENU_SCENE_NAME)]
    private static void StartPhotographs() => PhotographMissing();

    // First of all that the harbour builds, as the pages that it readies ask for their pictures. Should the photographs
    // fail, or be slow, the server's paintings stand in for those not kept yet.
    [Scene(GlobalDefine.INDOOR_SCENE_NAME, Order = -100)]
    private static void PhotographHandedOut()
    {
        PhotographMissing();
        switch (sBanners.Await(HarbourPatience))
        {
            case false:
                Log.Warning("The banners were not photographed: the server's paintings stand in for them.");
                break;
            case null:
                Log.Warning(
                    "The banners are not photographed yet: the server's paintings stand in for them meanwhile."
                );
                break;
        }
    }

    private static void PhotographMissing()
    {
        if (Graphics.Device is not null && HandedOut?.Invoke() is { } names && PhotographsApart is { } apart)
            sBanners.Start(Unkept(names), apart);
    }

    /// <summary>
    /// Those of the names that the table paints as a scene, or that are the loading screen's pictures, and whose
    /// photographs are not kept.
    /// </summary>
    public static List<string> Unkept(IEnumerable<string> names) =>
        [
            .. names.Where(name =>
                SceneOf(name) is not null && World.BannerPhotographs.Kept(name) == null
                || World.LoadingPictures.IsUnkept(name)
            ),
        ];

    /// <summary>
    /// Photographs for the cache each of the names that the table paints as a scene, or that is a loading screen's
    /// picture, and that is not kept yet, in this process: the work of the one that <see cref="PhotographsApart"/>
    /// starts.
    /// </summary>
    /// <param name="afterEach">Called after each photograph, which has let go of its scene and its picture.</param>
    public static void Photograph(IEnumerable<string> names, Action afterEach)
    {
        // The loading screen's, in the order given: the game may be waiting for the first of them.
        foreach (var name in names)
            if (World.LoadingPictures.Prepare(name))
                afterEach();
        // The backdrops, of four times a banner's pixels, come first, while the process holds the least; and each is
        // written and let go of before the next, rather than several at once.
        var scenes = names
            .Select(name => (Name: name, Emblem: SceneOf(name)))
            .Where(scene => scene.Emblem is not null)
            .OrderBy(scene => scene.Emblem!.Frame != Frame.Backdrop);
        foreach (var (name, emblem) in scenes)
        {
            World.BannerPhotographs.Prepare(name, emblem!.Size);
            if (emblem.Frame == Frame.Backdrop)
            {
                while (Outstanding.Any)
                    Thread.Sleep(10);
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            }
            afterEach();
        }
    }

    /// <summary>A picture of the table as a PNG file, for a server to hand out; null for a name that it does not cover.</summary>
    public static byte[]? PaintPng(string name)
    {
        if (Table.Find(name) is not { } emblem)
            return null;
        using var easel = emblem.Paint();
        using var image = SKImage.FromBitmap(easel.Bitmap);
        using var file = image.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }

    private static Texture ToTexture(Emblem emblem, string name)
    {
        var isLarge = emblem.Frame is Frame.Scenery or Frame.Backdrop;
        // A banner is photographed where there is a device to do it; a painted seascape stands in elsewhere.
        var texture =
            emblem.Frame == Frame.Scenery && Graphics.Device is not null ? World.BannerPhotographs.Fetch(name)
            // A page's scenery comes a moment after the page, where painting it held the page's first frame; a backdrop,
            // behind a load that may hold the frames, is there at once.
            : isLarge
                ? PictureCache.Fetch(
                    name,
                    () => Paint(emblem),
                    canBeMadeAgain: true,
                    size: emblem.Frame == Frame.Scenery ? Emblem.ScenerySize : null,
                    hasMipmaps: true
                )
            : Texture.Painted(
                emblem.Size.Width,
                emblem.Size.Height,
                () => PaintPixels(emblem).Pixels,
                hasMipmaps: true
            );
        if (!isLarge)
            texture.CanBeMadeBy(() => PaintPixels(emblem).Pixels);
        (texture.Name, texture.Wrap) = (Path.GetFileName(name), TextureWrap.Clamp);
        return texture;
    }

    private static Texture Paint(Emblem emblem)
    {
        var (width, height, pixels) = PaintPixels(emblem);
        return new Texture(width, height, pixels);
    }

    // Made again, the pixels need no texture of their own.
    private static (int Width, int Height, Color32[] Pixels) PaintPixels(Emblem emblem)
    {
        using var easel = emblem.Paint();
        var (width, height) = (easel.Bitmap.Width, easel.Bitmap.Height);
        var painted = MemoryMarshal.Cast<byte, Color32>(easel.Bitmap.GetPixelSpan());
        var pixels = new Color32[width * height];
        for (var y = 0; y < height; y++)
            painted.Slice((height - 1 - y) * width, width).CopyTo(pixels.AsSpan(y * width));

        // A flat glyph has no shadow to hide the dark rim that filtering against clear black would give it.
        var colour = emblem.Frame == Frame.Plain ? emblem.Colour : SKColors.Black;
        Straighten(pixels, new Color32(colour.Red, colour.Green, colour.Blue, 0));
        return (width, height, pixels);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Straighten(Span<Color32> pixels, Color32 clear)
    {
        foreach (ref var pixel in pixels)
        {
            if (pixel.A is var alpha and < byte.MaxValue)
                pixel =
                    alpha == 0
                        ? clear
                        : new(Divide(pixel.R, alpha), Divide(pixel.G, alpha), Divide(pixel.B, alpha), alpha);
        }

        static byte Divide(byte channel, byte alpha) => (byte)Math.Min(255, channel * 255 / alpha);
    }
}
