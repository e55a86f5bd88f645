/*
 * Checks the Util helpers for number, duration and colour texts, for fitting text to a box,
 * scrolling, conversions, angles and chance, and with them the sequence extensions and the object
 * pool. The constructor loads the localization data first, because grouped numbers take their
 * separator from it. The grouping tests turn that separator into a space, so their expected texts
 * do not depend on the language.
 */
namespace Tidewake.Game.Tests;

public class UtilTests : DataTest
{
    public UtilTests() => Loaded(LocalizationManager.sInstance);

    /// <summary>
    /// The sign must survive a whole part of zero, as in -0.5.
    /// </summary>
    [Theory]
    [
        InlineData(1234567f, "1 234 567"),
        InlineData(-1234.5f, "-1 234.5"),
        InlineData(-0.5f, "-0.5"),
        InlineData(0.1f, "0.1")
    ]
    public void Numbers_are_grouped_and_keep_their_sign(float number, string expected) =>
        Assert.Equal(expected, Util.ToThousand(number).Replace(LocalizationManager.sInstance.CurrentNumSeparator, " "));

    /// <summary>
    /// The text is grouped as text: what follows the first point is copied as it stands, even a
    /// second point. A comma is no point, and 1234,5 comes back unchanged.
    /// </summary>
    [Theory]
    [
        InlineData("1234567.5", "1 234 567.5"),
        InlineData("-1234.25", "-1 234.25"),
        InlineData("1234.5.6", "1 234.5.6"),
        InlineData(".5", ".5"),
        InlineData("12345", "12 345"),
        InlineData("1234,5", "1234,5")
    ]
    public void Decimal_texts_group_the_part_before_their_first_point(string text, string expected) =>
        Assert.Equal(
            expected,
            Util.FloatStringToThousand(text).Replace(LocalizationManager.sInstance.CurrentNumSeparator, " ")
        );

    [Fact]
    public void Short_number_texts()
    {
        // A leading plus is dropped, an x stays in front of the grouped number, and text without a
        // number passes through.
        Assert.Equal(
            ["500", "x" + Util.ToThousand(12000), "abc"],
            new[] { "+500", "x12000", "abc" }.Select(Util.HandleForMoneyText)
        );
        // The unit changes at 1024, so 1023 stays in bytes, as a negative size does; 1280 / 1024 =
        // 1.25 is shown as 1.2.
        Assert.Equal(
            ["-5B", "1023B", "1KB", "1.2KB", "1MB"],
            new long[] { -5, 1023, 1024, 1280, 1 << 20 }.Select(size => Util.GetByteSizeString(size))
        );
        Assert.Equal(["+5%", "-20%", "+0%"], new[] { 0.05f, -0.2f, 0 }.Select(Util.GetPercentStrWithSymbol));
        Assert.Equal(["", "IV", "MCMXCIV"], new[] { 0, 4, 1994 }.Select(Util.ToRoman));
    }

    /// <summary>
    /// 90061 is a day, an hour, a minute and a second: the first three forms leave out the second,
    /// and the countdown goes up to 2d. That last form shows minutes and seconds up to 60:00 and
    /// still writes a full day as 24h. A negative time gives an empty text only in the full form.
    /// </summary>
    [Theory]
    [InlineData(-30, "", "Under a minute", " 0h", "00:00")]
    [InlineData(65, " 1m 5s", " 1m 5s", " 0h", "01:05")]
    [InlineData(3600, "1h 0s", "1h", " 1h", "60:00")]
    [InlineData(86400, "1d 0h", "1d 0h", "1d", "24h")]
    [InlineData(90061, "1d 1h 1m", "1d 1h 1m", "1d 1h", "2d ")]
    public void Durations_in_each_form(int seconds, string full, string minutes, string hours, string single)
    {
        Assert.Equal(full, Util.ConvertSceondsToString(seconds));
        Assert.Equal(minutes, Util.ConvertSceondsToMinString(seconds, IsShowSceonds: true));
        Assert.Equal(hours, Util.ConvertSecondsToHourString(seconds));
        Assert.Equal(single, Util.ConvertScendsToSingelUnitString(seconds, CountDown: true));
    }

    [Fact]
    public void Colours_and_icons_become_tags()
    {
        // Half of 255 is 127.5: WrapColor cuts it to 7f, while ReplaceColor rounds it to 80.
        var half = new Color(0.5f, 0.5f, 0.5f, 0.5f);
        Assert.Equal("<color=#7f7f7f7f>a</color>", Util.WrapColor("a", half));
        // Only the tag with a hex colour is replaced; the one that names red stays.
        Assert.Equal(
            "<color=#80808080>a</color><color=red>",
            Util.ReplaceColor("<color=#123>a</color><color=red>", half)
        );
        Assert.Equal("{0} <color=#ffffff><quad class=\"gold\"></color>", Util.WrapMoneyType("{0}", MONEY_TYPE.Gold));
        Assert.Equal("<quad class=\"jiangbei\"><color=#ffffffff>+3</color>", Util.SetGoldShipBuff(8, 3, Color.White));
        Assert.Null(Util.SetGoldShipBuff(5, 3, 20));

        // Read as a money text, a score beyond 32 bits would lose its digits after the first: 3,000,000,000 gave 30.
        const string Cup = "<color=#ffffff><quad class=\"jiangbei\"></color> ";
        Assert.Equal(
            [
                Cup + "<color=#FF6600FF>-50</color>",
                Cup + "<color=#E9C15FFF>0</color>",
                Cup + Util.ToThousand(12345),
                Cup + Util.ToThousand(3_000_000_000L),
            ],
            new[]
            {
                Util.GetLeagueCupText(-50, true),
                Util.GetLeagueCupText(0, true),
                Util.GetLeagueCupText(12345),
                Util.GetLeagueCupText(3_000_000_000),
            }
        );
    }

    /// <summary>
    /// How many letters fit depends on the font, so the patterns fix only the first few and the
    /// end. In the two narrow boxes no letter fits beside the dots, and the tags go with the
    /// letters.
    /// </summary>
    [Theory]
    [InlineData("<b>Gull</b>", 200, @"^<b>Gull</b>$")]
    [InlineData(
        "<b><color=#fff>Wandering Albatross of the South</color></b>",
        200,
        @"^<b><color=#fff>Wander[\w ]*\.\.\.</color></b>$"
    )]
    [InlineData("<color=#fff>[A]</color> Wandering Albatross of the South", 200, @"</color> Wan[\w ]*\.\.\.$")]
    [InlineData(
        "<quad class=\"gold\">Wandering Albatross of the South",
        200,
        "^<quad class=\"gold\">Wan[\\w ]*\\.\\.\\.$"
    )]
    [InlineData("Wandering", 25, @"^\.\.\.$")]
    [InlineData("<b>Wandering</b>", 30, @"^\.\.\.$")]
    public void Long_text_is_cut_to_its_box_with_its_tags_closed(string text, float width, string pattern)
    {
        var box = RectTransform.Create("Name").SceneObject.AddComponent<Text>();
        (box.RectTransform.SizeDelta, box.FontSize) = (new(width, 40), 24);
        Assert.Matches(pattern, Util.ClampHyperStringByTextBox(text, box));
    }

    [Fact]
    public void A_name_in_a_row_just_made_is_cut_to_the_room_the_row_gives_it_not_to_its_template_size()
    {
        var row = RectTransform.Create("Row").SceneObject.AddComponent<HorizontalLayoutGroup>();
        row.RectTransform.SizeDelta = new(400, 40);
        var box = RectTransform.Create("Name", row.Transform).SceneObject.AddComponent<Text>();
        (box.RectTransform.SizeDelta, box.FontSize) = (new(60, 40), 24);
        // Until the row is laid out the box has its template width of 60, too narrow for the name.
        // The clamp has to bring the layout up to date before it measures; the flexible width then
        // takes all 400.
        box.SceneObject.AddComponent<LayoutElement>().FlexibleWidth = 1;
        Assert.Equal("Wandering Albatross", Util.ClampStringByTextBox("Wandering Albatross", box));
        Assert.Equal(400, box.RectTransform.Rect.Width);
    }

    /// <summary>
    /// Thirty items make 10 rows of 100, so 600 of the content's 1000 lie outside the view; 1 is
    /// the top and 0 the bottom. Item 13 is in the row from 400 to 500, and 0.5 shows 300 to 700,
    /// with that row ending at the middle. Six items make two rows, which need no scrolling.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 1), InlineData(13, 30, 0.5f), InlineData(29, 30, 0), InlineData(5, 6, 1)]
    public void Grid_scrolls_to_the_row_of_an_item(int index, int count, float expected)
    {
        var view = RectTransform.Create("View");
        var content = RectTransform.Create("Content", view);
        (view.SizeDelta, content.SizeDelta) = (new(300, 400), new(300, 1000));
        var scroll = view.SceneObject.AddComponent(new ScrollView { Viewport = view, Content = content });
        var grid = content.SceneObject.AddComponent(new GridLayoutGroup { FixedColumns = 3, CellSize = new(100) });
        Util.FocusOnSelectedItem(index, count, grid, view, scroll);
        Assert.Equal(expected, scroll.VerticalNormalizedPosition, 0.001f);
    }

    [Fact]
    public void Strings_convert()
    {
        Assert.Equal("LeagueA1", Util.ToNewEnumStringType("LEAGUE_A1"));
        // An underscore goes before each capital but one at the start, and the first letter keeps
        // its case.
        Assert.Equal(
            ["SHIP_DEAL", "A_B_C", "sHIP_DEAL"],
            new[] { "ShipDeal", "ABC", "shipDeal" }.Select(Util.ToOldEnumString)
        );
        Assert.Equal([1, 0, 3], Util.ReturnIntArray("1,,x,3"));
        // Matches may overlap: aa is found at 0 and at 1.
        Assert.Equal([0, 1], Util.RepeateIndexOf("aaa", "aa"));
        // The mark is removed inside the text as well as at its start.
        Assert.Equal("ab", Util.GetUTF8stringWithoutBOM("\uFEFFa\uFEFFb"u8.ToArray()));
        // The id holds only the first two letters, so USA comes back as US.
        Assert.Equal((5_570_643, "US"), (Util.GetCountryId("USA"), Util.GetCountryCode(5_570_643)));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", Util.md5("abc"));
        // Keys are only URL-encoded. A value is URL-encoded first, its space becoming a plus, and
        // then written in Base64 with - for + and no padding; an empty value leaves just its key
        // and the equals sign.
        Assert.Equal(
            "u?a+%c3%a9%26=fn5-Kw&b=",
            Util.GenerateBase64EncodedUrl("u", new() { ["a é&"] = "~~~ ", ["b"] = "" })
        );
    }

    /// <summary>
    /// When min is above max, the range runs through 0: 350 to 10 contains 355. Outside it the
    /// nearer end wins: 20 is 10 away from 10 and 30 from 350.
    /// </summary>
    [Theory]
    [
        InlineData(355, 350, 10, 355),
        InlineData(20, 350, 10, 10),
        InlineData(340, 350, 10, 350),
        InlineData(100, 90, 270, 100)
    ]
    public void Angles_clamp_across_the_seam(float angle, float min, float max, float expected) =>
        Assert.Equal(expected, Util.ClampAngle(angle, min, max));

    [Fact]
    public void Chance_of_three_tenths_takes_the_draws_below_30()
    {
        SharedRandom.Seed(4);
        var expected = Enumerable.Range(0, 1000).Select(_ => SharedRandom.Range(0, 100) < 30).ToList();
        // The same seed replays the same draws, so the lists agree only if Util.Random takes
        // exactly one draw a call from SharedRandom.
        SharedRandom.Seed(4);
        Assert.Equal(expected, expected.Select(_ => Util.Random(0.3f)).ToList());
    }

    [Fact]
    public void Sequence_conditions_run_late_and_on_each_enumeration()
    {
        var asked = 0;
        // The null factory shows that a false condition never calls it. The last condition holds
        // only the first time it is asked.
        var numbers = new[] { 1, 2 }
            .PrependIf(source => source.Any(), 0)
            .PrependIf(false, (Func<int>)null!)
            .AppendIf(() => ++asked == 1, () => 3);
        // First stops at the prepended 0, before the append condition is reached, so asked is
        // still 0. The first full list then gets its 3 and the second does not.
        Assert.Equal((0, 0), (numbers.First(), asked));
        Assert.Equal([0, 1, 2, 3], numbers.ToList());
        Assert.Equal([0, 1, 2], numbers.ToList());
    }

    [Fact]
    public void Pooled_effect_follows_expires_and_is_reused_where_it_is_put()
    {
        var pool = new ObjectPool(new SceneObject("Spark"));
        var ship = new SceneObject().Transform;
        ship.Position = new(5, 0, 0);
        var effect = pool.Allocate(ship, 1);
        // A duration of 0 means no expiry, so this one is still active after the update that ends
        // the other.
        var lasting = pool.Allocate(null, 0);
        RunFor(1.1f);
        pool.Update();
        Assert.Equal((ship.Position, false, true), (effect.Transform.Position, effect.ActiveSelf, lasting.ActiveSelf));

        Assert.Same(effect, pool.Allocate(Vector3.One, 1));
        // A reused effect must have let go of the ship, or this frame would carry it back there.
        Step();
        Assert.Equal(Vector3.One, effect.Transform.Position);
    }
}
