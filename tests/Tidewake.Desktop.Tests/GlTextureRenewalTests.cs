/*
 * Tests the choices that SoftwareTextures makes for a texture's store, with no graphics device at
 * hand. A null SoftwareTextures stands for a graphics card, and an instance for a software
 * renderer. A read mark taken from the instance counts as still read until Settled is called, and
 * the choice of way and the moving of levels both turn on that.
 */
using Tidewake.Desktop.OpenGL;
using Tidewake.Engine.Rendering;

namespace Tidewake.Desktop.Tests;

/// <summary>
/// The rules by which <see cref="GlTexture"/> sends a change to a picture's copy, or the smaller levels that the device
/// drew, on a graphics card and on a software renderer, whose draws still queued a change in place would wait for.
/// </summary>
public class GlTextureRenewalTests
{
    [Fact]
    public void A_store_is_read_by_queued_draws_until_the_renderer_next_settles()
    {
        var software = new SoftwareTextures(null, makesFixedStores: true);
        var read = software.ReadMark;
        Assert.True(software.IsStillRead(read));
        Assert.False(software.IsStillRead(SoftwareTextures.Unread));

        software.Settled();
        Assert.False(software.IsStillRead(read));
        Assert.True(software.IsStillRead(software.ReadMark));
    }

    /// <summary>
    /// The expected way is the enum's name as text, or "none" where WayOf returns null because
    /// nothing changed and no room is lacking.
    /// </summary>
    public static TheoryData<string, bool, string, bool, bool, string> Changes =>
        new()
        {
            // renderer, changed, what reads its store, the whole changed, lacks room for levels: the way
            { "card", true, "read", false, false, "InPlace" },
            { "card", false, "read", false, true, "RenewedWhole" },
            { "software", false, "read", false, false, "none" },
            { "software", true, "unread", false, false, "InPlace" },
            { "software", true, "read before a swap", false, false, "InPlace" },
            { "software", true, "read", false, false, "RenewedInParts" },
            { "software", true, "read", true, false, "RenewedWhole" },
            { "software", false, "unread", false, true, "RenewedWhole" },
        };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_goes_in_place_but_where_queued_draws_read_the_store_or_it_lacks_room_for_levels(
        string renderer,
        bool isChanged,
        string reads,
        bool isWhole,
        bool lacksRoom,
        string expected
    )
    {
        var software = renderer == "software" ? new SoftwareTextures(null, makesFixedStores: true) : null;
        // A card has no marks, so its rows fall back to Unread whatever they say. For "read before
        // a swap" the mark is taken first and Settled called after, which leaves it out of date
        // and lets the change go in place.
        var mark = reads == "unread" ? SoftwareTextures.Unread : software?.ReadMark ?? SoftwareTextures.Unread;
        if (reads == "read before a swap")
            software!.Settled();

        Assert.Equal(
            expected,
            SoftwareTextures.WayOf(software, isChanged, isWhole, lacksRoom, mark)?.ToString() ?? "none"
        );
    }

    [Fact]
    public void Levels_that_the_device_drew_move_into_a_fresh_store_once_their_drawing_is_shaded()
    {
        var software = new SoftwareTextures(null, makesFixedStores: false);
        var drawn = software.ReadMark;
        // Levels move only when there is a software renderer, a mark of their drawing, and a
        // settling since that mark; each refusal here lacks one of the three.
        Assert.False(SoftwareTextures.MovesLevels(software, null));
        Assert.False(SoftwareTextures.MovesLevels(software, drawn));

        software.Settled();
        Assert.True(SoftwareTextures.MovesLevels(software, drawn));
        Assert.False(SoftwareTextures.MovesLevels(null, drawn));
    }

    /// <summary>
    /// The limit is on the number of pixels, not on a side: 1024 by 256 equals 512 by 512, while
    /// 1024 by 512 is double. 40 halves to 20, 10 and 5, which is odd, so it is refused though
    /// small.
    /// </summary>
    [Theory]
    [InlineData(512, 512, true)]
    [InlineData(1024, 256, true)]
    [InlineData(1024, 512, false)]
    [InlineData(40, 40, false)]
    public void Levels_are_made_in_memory_for_pictures_up_to_512_by_512_that_halve_evenly(
        int width,
        int height,
        bool isSent
    ) => Assert.Equal(isSent, SoftwareTextures.SendsLevelsOf(new Texture(width, height)));

    /// <summary>
    /// 64 by 64 passes both the size and the halving rule, so the refusal comes from the pixels
    /// being supplied by a function.
    /// </summary>
    [Fact]
    public void A_picture_whose_pixels_are_held_elsewhere_has_its_levels_drawn() =>
        Assert.False(SoftwareTextures.SendsLevelsOf(Texture.MadeWhenWanted(64, 64, () => new Color32[64 * 64])));
}
