/*
 * Holds fixed figures of the widgets and content paths against literals, each test on its own.
 * Some build a widget under UIRoot, give it data and read back its layout or text; others call a
 * static function such as ResolutionFor or IsOutside directly. A figure changed on purpose in the
 * game has to be changed here too.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Tests;

/// <summary>Sizes, offsets, counts and names that the widgets and the content paths keep whatever the screen or the machine.</summary>
public class StatedValueTests : DataTest
{
    // Whether or not a count shows under it.
    [Theory]
    [InlineData(GameItemType.OIL, false, 1), InlineData(GameItemType.OIL, true, 1)]
    [InlineData(GameItemType.VIP, true, 1), InlineData(GameItemType.EXACCOUNT, false, 1)]
    [InlineData(GameItemType.OIL, false, 6000), InlineData(GameItemType.RESOURCE, true, 6000)]
    public void An_item_icon_is_centred_at_one_size_in_every_box(GameItemType kind, bool isSmall, int count)
    {
        var box = UIRoot
            .Create(() => Embed<UIGameItemBox>(isSmall ? box => box.Small() : null))
            .GetComponentInChildren<UIGameItemBox>()!;
        box.SetGameItem(new GameItemBase(0, kind, count));
        var icon = box.Icon.RectTransform;
        // With both anchors in the middle, SizeDelta is the icon's whole size and owes nothing to
        // the box, so 104 holds in the small one too.
        Assert.Equal(
            (RectTransform.Middle, RectTransform.Middle, new Vector2(104)),
            (icon.AnchorMin, icon.AnchorMax, icon.SizeDelta)
        );
    }

    [Theory]
    [InlineData(GameItemType.EQUIP, 5, 1), InlineData(GameItemType.GOLD, 3, 1), InlineData(GameItemType.SHIP, 3, 1)]
    [InlineData(GameItemType.EQUIP, 5, 12), InlineData(GameItemType.GOLD, 3, 6000)]
    public void Other_item_pictures_fill_their_box_within_an_inset(GameItemType kind, float inset, int count)
    {
        var box = UIRoot.Create<UIGameItemBox>();
        box.SetGameItem(new GameItemBase(0, kind, count));
        var icon = box.Icon.RectTransform;
        // With anchors at the box's corners, SizeDelta is the difference from the box: an inset of
        // 5 on both sides makes -10.
        Assert.Equal(
            (Vector2.Zero, Vector2.One, new Vector2(-2 * inset)),
            (icon.AnchorMin, icon.AnchorMax, icon.SizeDelta)
        );
    }

    /// <summary>
    /// The characters of a colour tag count, those of a link tag do not. In the second row,
    /// &lt;color=#ffffff&gt;Go&lt;/color&gt; has 15 + 2 + 8 = 25 characters, so the link starts at
    /// 100; its 12 letters without the spaces end it at 148.
    /// </summary>
    [Theory]
    [InlineData("", new int[0])]
    [InlineData("<color=#ffffff>Go</color> <link=\"port\" tag=\"7\">to the harbour</link>", new[] { 100, 148 })]
    [InlineData("<link=\"a\" tag=\"1\">one</link> and <link=\"b\" tag=\"2\">the other</link>", new[] { 0, 12, 24, 56 })]
    public void Links_count_four_vertices_for_each_character_that_is_not_a_space(string text, int[] indexes)
    {
        // Colouring the links must not shift their indexes, so both settings expect the same ones.
        foreach (var colour in new[] { "", "#5BBCE4" })
        {
            var label = RectTransform
                .Create("Label", RectTransform.Create("Canvas").SceneObject.AddComponent<Canvas>().Transform)
                .SceneObject.AddComponent(new InlineText { LinkHexColor = colour });
            label.Value = text;
            Assert.Equal(indexes, label.Links.SelectMany(link => new[] { link.startIndex, link.endIndex }));
        }
    }

    /// <summary>
    /// At match 1 the height of 1080 stays and the width follows the screen: 1080 * 1280 / 1024 =
    /// 1350. At 0 the width of 1920 stays: 1920 * 1024 / 1280 = 1536. A match of 0.5 gives no blend
    /// but keeps the width, as 0 does: 1920 * 1080 / 2560 = 810.
    /// </summary>
    [Theory]
    [InlineData(1, 2560, 1080, 2560, 1080)]
    [InlineData(1, 1280, 1024, 1350, 1080)]
    [InlineData(0, 1280, 1024, 1920, 1536)]
    [InlineData(0.5f, 2560, 1080, 1920, 810)]
    public void The_hud_resolution_keeps_the_matched_side_of_the_reference(
        float match,
        float width,
        float height,
        float expectedWidth,
        float expectedHeight
    ) =>
        Assert.Equal(
            new Vector2(expectedWidth, expectedHeight),
            InGameHudManager.ResolutionFor(new Vector2(1920, 1080), match, new Vector2(width, height))
        );

    /// <summary>
    /// At x = 0 the places 0 to 3 are inside and 4 is out. As x falls, low places leave and higher
    /// ones come in: place 0 is still inside at -650 and out at -661, and at -2000 the edge lies
    /// between 12 and 13.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false), InlineData(0, 3, false), InlineData(0, 4, true), InlineData(-650, 0, false)]
    [InlineData(-661, 0, true), InlineData(-700, 1, false), InlineData(-2000, 12, true), InlineData(-2000, 13, false)]
    public void An_honour_is_faded_beyond_the_edges_of_the_shelf(float x, int place, bool isOutside) =>
        Assert.Equal(isOutside, HonorShelf.IsOutside(x, place));

    [Theory]
    [InlineData(true, false, "android"), InlineData(false, true, "ios"), InlineData(false, false, "webplayer")]
    public void Content_paths_name_the_platform_that_the_game_runs_on(bool isAndroid, bool isIos, string word)
    {
        Assert.Equal(word, Tidewake.Protocol.ContentLayout.PlatformOf(isAndroid, isIos));
        // DOWNLOAD_PATFORM depends on the machine running the test, so only the row that describes
        // this machine can be compared with it.
        if (OperatingSystem.IsAndroid() == isAndroid && OperatingSystem.IsIOS() == isIos)
            Assert.Equal(word, AssetsUpdater.DOWNLOAD_PATFORM);
    }

    [Fact]
    public void A_damage_number_drifts_by_its_own_defaults()
    {
        var number = UIRoot.Create<ShowItem>();
        Assert.Equal((10f, 15f, 50f), (number.MoveXSpeed, number.MinRadius, number.MaxRadius));
        // The three points lie on the straight line from 0 to 1; a curve that eased in or out
        // would miss 0.25.
        Assert.Equal([0, 0.25f, 1], new[] { 0, 0.25f, 1 }.Select(number.UpHeightCurve.Evaluate));
    }

    [Fact]
    public void A_shell_row_of_the_battle_details_reads_hits_slash_damage()
    {
        // A weapon type is 100 times the shell type plus the mount group, and amounts match types
        // by position. Both groups here fall into one row, which adds them up: 3 + 2 = 5 hits and
        // 900 + 400 = 1300 damage.
        const uint Sap = 100 * (uint)BULLET_TYPE.Sap;
        var details = UIRoot.Create<UIBattleEventResult>();
        details.Init(
            new RodazeRiroDataCount
            {
                WeaponHitType =
                [
                    Sap + (uint)ShipMountGroupType.SUB_NAVAL_GUN,
                    Sap + (uint)ShipMountGroupType.MINI_NAVAL_GUN,
                ],
                WeaponHitAmount = [3, 2],
                WeaponDamageType =
                [
                    Sap + (uint)ShipMountGroupType.SUB_NAVAL_GUN,
                    Sap + (uint)ShipMountGroupType.MINI_NAVAL_GUN,
                ],
                WeaponDamageAmount = [900, 400],
            }
        );
        Assert.Equal($"5/{Util.ToThousand(1300)}", details.Gun2SAP.Value);
    }
}
