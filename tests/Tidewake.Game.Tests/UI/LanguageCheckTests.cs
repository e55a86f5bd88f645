/*
 * Checks the rules by which shown texts are judged: words left in English, raw keys, long numbers
 * without grouping, letters too small, and labels that do not fit or lie over one another. The
 * tests on wording give LanguageCheck a small table and ask for the fault of a text, where null
 * means none. Those on looks build canvases from the helpers Canvas, Place and Label and call
 * static methods. Labels stand in the middle of their parent unless moved, so two of them in one
 * place overlap by default. Most of these tests take a Step before they ask.
 */
using Tidewake.Scenarios;

namespace Tidewake.Game.Tests;

public class LanguageCheckTests : EngineTest
{
    /// <summary>
    /// Pairs of English and German. Some are alike in both (OK), one English word is the German of
    /// another (Name), and some have places for values, so that the check cannot simply flag any
    /// text that equals an English one.
    /// </summary>
    private static readonly LanguageCheck sGerman = new([
        ("Start", "Starten"),
        ("Fleet", "Flotte"),
        ("OK", "OK"),
        ("Name", "Name"),
        ("Title", "Name"),
        ("Level {0} reached", "Stufe {0} erreicht"),
        ("{0} of {1} ships", "{0} von {1} Schiffen"),
        ("{0} s", "{0} s"),
        ("{0} m", "{0} Meter"),
        ("Tier {0}", "Stufe {0}"),
        ("Fight fair, no cheats and no scripts.", "Fight fair, no cheats and no scripts."),
        ("Northern Star", "Northern Star"),
        ("RookieCommander", "NeuerKommandant"),
    ]);

    /// <summary>
    /// Tags and outer spaces do not hide a leftover, and {0} stands for a number, a Roman one too:
    /// "Tier VI" is found, but "Tier des Teams: VI" is not, as more than a number follows. "12 m"
    /// passes although the table says "Meter", and so do texts that match no row. A sentence alike
    /// in both languages counts as not translated, a short name such as "Northern Star" does not.
    /// Raw keys are capitals joined by underscores, which "Sea_Wolf" is not.
    /// </summary>
    [Theory]
    [InlineData("Start", "English left over")]
    [InlineData("<color=#FFCE54>Fleet</color> ", "English left over")]
    [InlineData("Level 12 reached", "English left over")]
    [InlineData("3 of 8 ships", "English left over")]
    [InlineData("LOC_SHIP_NAME", "raw key")]
    [InlineData("Rank: LOC_RANK_3", "raw key")]
    [InlineData("TASK_DAILY_TITLE", "raw key")]
    [InlineData("Fight fair, no cheats and no scripts.", "not translated")]
    [InlineData("Northern Star", null)]
    [InlineData("K", null)]
    [InlineData("Starten", null)]
    [InlineData("Stufe 12 erreicht", null)]
    [InlineData("OK", null)]
    [InlineData("Name", null)]
    [InlineData("12 m", null)]
    [InlineData("Sea_Wolf", null)]
    [InlineData("1 250", null)]
    [InlineData("Levels reached", null)]
    [InlineData("Tier VI", "English left over")]
    [InlineData("Tier des Teams: VI", null)]
    [InlineData("Tier da equipe: VI", null)]
    public void A_text_is_English_left_over_where_the_language_says_it_otherwise_or_a_sentence_is_not_translated(
        string shown,
        string? fault
    ) => Assert.Equal(fault, sGerman.FaultOf(shown));

    [Fact]
    public void A_text_in_the_languages_own_wording_of_one_key_is_no_leftover_though_another_key_says_it_otherwise()
    {
        // Two keys share one English text, and one of them keeps it in Italian. The shown text may
        // belong to that one, so it gets the benefit of the doubt; a range of Roman numbers fits
        // {0} as well.
        var italian = new LanguageCheck([
            ("Tier {0}", "Tier {0}"),
            ("Tier {0}", "Livello {0}"),
            ("{0} of {1} ships", "{0} di {1} navi"),
        ]);
        Assert.Null(italian.FaultOf("Tier III-VIII"));
        Assert.Equal("English left over", italian.FaultOf("3 of 8 ships"));
    }

    /// <summary>
    /// Needs no table, since a key is known by its form alone. It may stand inside tags.
    /// </summary>
    [Theory]
    [InlineData("<b>LOC_FLEET_TITLE</b>", "raw key")]
    [InlineData("TASK_DAILY_TITLE", "raw key")]
    [InlineData("Fleet", null)]
    [InlineData("Sea_Wolf", null)]
    public void A_raw_key_is_found_in_English_too(string shown, string? fault) =>
        Assert.Equal(fault, LanguageCheck.RawKeyOf(shown));

    [Fact]
    public void A_name_that_the_screen_shows_as_it_is_is_no_English_left_over()
    {
        var check = new LanguageCheck([("RookieCommander", "NeuerKommandant")]);
        Assert.Equal("English left over", check.FaultOf("RookieCommander"));

        // Names can be added after the table is built and count from then on, as for players'
        // names that are known only while the game runs.
        check.Names.Add("RookieCommander");

        Assert.Equal((null, null), (check.FaultOf("RookieCommander"), check.FaultOf("NeuerKommandant")));
    }

    [Fact]
    public void In_a_language_of_another_script_a_run_of_English_words_that_no_text_or_name_holds_is_found()
    {
        // Rows of three put the key before the English and the translated text.
        var japanese = new LanguageCheck([
            ("LOC_PORT", "Harbour", "母港"),
            ("LOC_CO_OP", "Co-op battle", "Co-op戦"),
            ("LOC_KEY", "Hold Left Shift", "Left Shift Key長押し"),
            ("LOC_ShipName_10010", "The Drowned Bell", "The Drowned Bell"),
        ]);
        japanese.Names.Add("Iron Tide Raiders");

        // Latin words pass where a translation holds them, as "Left Shift Key" or the ship's name
        // inside a longer line, or where Names does. The last two texts hold runs of English that
        // neither knows, one alone and one after a Japanese word.
        Assert.Equal(
            [null, null, null, null, "English words left over", "English words left over"],
            new[]
            {
                "母港",
                "Left Shift Key長押し",
                "The Drowned Bellを撃沈",
                "艦隊 Iron Tide Raiders",
                "Top up gold in total",
                "母港: press the button to sail",
            }.Select(japanese.WordsLeftOverIn)
        );
        // German is written in Latin letters too, so there such a run proves nothing and is not
        // reported.
        Assert.Null(sGerman.WordsLeftOverIn("Top up gold in total"));
    }

    [Fact]
    public void A_ship_person_or_place_keeps_its_invented_name_but_a_sentence_under_another_key_is_not_translated()
    {
        // The key decides for texts alike in both languages: a ship's or commander's name may
        // stay, a story's title may not. The chapter has a German text of its own, so its English
        // one is a leftover.
        var check = new LanguageCheck([
            ("LOC_ShipName_25010", "Corona del Dia", "Corona del Dia"),
            ("LOC_COMMANDER_202", "Old Barnaby Quoin", "Old Barnaby Quoin"),
            ("LOC_RAID_CHAPTER_1", "The Gull Rocks Patrol", "Die Patrouille bei Gull Rocks"),
            ("LOC_SHIP_STORY_TITLE", "Crown of the Day", "Crown of the Day"),
        ]);

        Assert.Equal(
            [null, null, "English left over", "not translated"],
            new[] { "Corona del Dia", "Old Barnaby Quoin", "The Gull Rocks Patrol", "Crown of the Day" }.Select(
                check.FaultOf
            )
        );
    }

    /// <summary>
    /// At 900 the line fits its own box and only the strip of 200 is too narrow, so the fault comes
    /// from the frame; at 300 with an ellipsis the box itself cuts it. Under a mask neither counts.
    /// </summary>
    [Theory]
    [InlineData(false, TextOverflow.Spill, 900, "runs out of its frame")]
    [InlineData(true, TextOverflow.Spill, 900, null)]
    [InlineData(false, TextOverflow.Ellipsis, 300, "cut off")]
    [InlineData(true, TextOverflow.Ellipsis, 300, null)]
    public void A_line_that_scrolls_through_a_clipped_strip_is_not_measured_against_it(
        bool clipped,
        TextOverflow overflow,
        float width,
        string? fault
    )
    {
        var strip = Place("Strip", Canvas(), new(200, 40));
        strip.SceneObject.AddComponent<Image>();
        if (clipped)
            strip.SceneObject.AddComponent<Mask>();
        var line = Label("New mode: the long tide of the northern straits is open", strip, new(width, 40), overflow);
        Step();

        // The label's own box is asked first, and the frame around it only if that finds nothing.
        Assert.Equal(fault, LanguageCheck.FitOf(line) ?? LanguageCheck.FrameFitOf(line));
    }

    [Fact]
    public void Labels_over_one_another_are_found_but_not_slides_of_one_place_rising_lines_marks_that_follow_the_ships_watermarks_or_what_a_backdrop_or_plate_hides()
    {
        // Later siblings are drawn over earlier ones, so the order of creation below decides which
        // label of a pair is over and which is under.
        var canvas = Canvas();
        // A real clash: two labels with different names under one parent, in one place.
        Label("Harbour", canvas, new(300, 40), name: "Title");
        Label("Harbour news", canvas, new(300, 40), name: "Tip");
        // Two boxes of the same name under one parent take turns in one place, so their labels are
        // not a fault.
        var slides = Place("Banners", canvas, new(300, 40));
        Label("Weekly events", Place("Banner", slides, new(300, 40)), new(300, 40));
        Label("News", Place("Banner", slides, new(300, 40)), new(300, 40));
        // Banners that fade one into the other, each box as long as its own text.
        var fading = Place("Fading", canvas, new(300, 40));
        Label("Sunset offer", Place("Banner", fading, new(300, 40)), new(300, 40)).Color = new Color(1, 1, 1, 0.6f);
        Label("Sale", Place("Banner", fading, new(300, 40)), new(90, 40)).Color = new Color(1, 1, 1, 0.4f);
        // A tally that swells as it counts, caught before it has shrunk back.
        var tally = Place("Tally", canvas, new(120, 60));
        tally.AnchoredPosition = new Vector2(0, -200);
        tally.SceneObject.AddComponent<Image>();
        // At rest the two lines only touch: "Damage" covers 0 to 30 in height, the count -30 to 0.
        Label("Damage", tally, new(120, 30)).RectTransform.AnchoredPosition = new Vector2(0, 15);
        var count = Label("7 753", tally, new(120, 30));
        count.RectTransform.AnchoredPosition = new Vector2(0, -15);
        // At 1.8 times its size the count is 54 high and reaches from -42 to 12, into "Damage" and
        // out of the frame. The running tween is what excuses it.
        count.Transform.LocalScale = new Vector3(1.8f);
        count.Transform.TweenScale(1, 0.35f);
        // An exchange's reward line, rising out of sight over the box's rates.
        var rising = Place("Reward", canvas, new(300, 40));
        Label("Reward received. 270", rising, new(300, 40));
        rising.TweenLocalPositionY(150, 1);
        // Hits of one salvo, whose numbers start where they struck and drift apart.
        var hits = Place("Hits", canvas, new(300, 40));
        Label("-1 660", Place("Hit", hits, new(300, 40)), new(120, 40));
        Label("-1 660", Place("Hit", hits, new(300, 40)), new(100, 40));
        var sea = Place("Marks", canvas, new(300, 40));
        Label("Stormkering", sea, new(300, 40));
        Label("Port Candour", sea, new(300, 40));
        // The battle's start banner, behind the scoreboard's frosted backdrop.
        Label("Battle begins", canvas, new(300, 40), name: "Banner").RectTransform.AnchoredPosition = new(0, 200);
        var scoreboard = Place("Scoreboard", canvas, new(300, 40));
        scoreboard.AnchoredPosition = new(0, 200);
        scoreboard.SceneObject.AddComponent<BlurImage>();
        // These two lie in front of the backdrop, so their own clash must still be found.
        Label("Enemies", scoreboard, new(300, 40), name: "Title");
        Label("Allies", scoreboard, new(300, 40), name: "Side");
        // A button's "Ready" under the solid plate of its "Cancel ready", and a word under a see-through one.
        var button = Place("Button", canvas, new(300, 40));
        button.AnchoredPosition = new(0, 400);
        Label("Ready", button, new(300, 40));
        Place("Cancel", button, new(300, 40)).SceneObject.AddComponent<Plate>().Skin = Skin.Chosen;
        // Child 1 is the "Cancel" plate, since the label "Ready" was made first; anything put
        // before it would shift the index.
        Label("Cancel ready", button.GetChild(1), new(300, 40));
        Label("Ahead", button, new(300, 40), name: "Order");
        // A glass plate lets the word beneath show through, so "Astern" over "Ahead" remains a
        // fault.
        Place("Glass", button, new(300, 40)).SceneObject.AddComponent<Plate>().Skin = Skin.Glass;
        Label("Astern", button, new(300, 40), name: "Course");
        // A port's name under the ground of the ship strip that pops up over the list, at 200 / 255.
        var list = Place("Ports", canvas, new(300, 40));
        list.AnchoredPosition = new(0, -400);
        Label("Saltmarsh Yards", list, new(300, 40));
        var strip = Place("Strip", list, new(300, 40)).SceneObject.AddComponent<Plate>();
        (strip.Skin, strip.Color) = (Skin.Window, Color.White.WithAlpha(200 / 255f));
        Label("Filter", strip.Transform, new(300, 40));
        // A challenge slot's number, a faint watermark behind its caption.
        var slot = Place("Slot", canvas, new(300, 40));
        slot.AnchoredPosition = new(0, 600);
        // At a tenth of full opacity the number is not held against the caption over it.
        Label("2", slot, new(300, 40), name: "Index").Color = new Color(1, 1, 1, 0.1f);
        Label("Free slot", slot, new(300, 40));
        // A sold card's stamp over its reward's count, behind a dialog's frosted backdrop on a canvas drawn over it.
        var card = Place("Card", canvas, new(300, 40));
        card.AnchoredPosition = new(0, 800);
        Label("Sold out", card, new(300, 40));
        Label("10K", card, new(300, 40), name: "Count");
        var dialog = Canvas();
        // The dialog's higher order draws its backdrop over the first canvas, so a cover on
        // another canvas must count as well.
        dialog.GetComponent<Canvas>()!.SortingOrder = 10;
        Place("Backdrop", dialog, new(300, 40)).SceneObject.AddComponent<BlurImage>().RectTransform.AnchoredPosition =
            new(0, 800);
        // The tweens must still be running when the labels are read, so no more time than this may
        // pass.
        Step();
        var labels = SceneObject.FindAll<Text>().ToList();

        // The two places given after the labels hold marks that move with the ships; labels within
        // them may lie over each other.
        var found = LanguageCheck
            .Overlaps(labels, sea, hits)
            .Select(pair => (pair.Over.Value, pair.Under.Value))
            .ToList();

        // Pairs read as over, then under. The clashes that must be found stand among those that
        // must not, so a check that finds nothing fails too.
        Assert.Contains(("Harbour news", "Harbour"), found);
        Assert.DoesNotContain(found, pair => pair == ("News", "Weekly events"));
        Assert.DoesNotContain(found, pair =>
            pair.Item1 is "Sale" or "Sunset offer" && pair.Item2 is "Sale" or "Sunset offer"
        );
        Assert.DoesNotContain(found, pair => pair.Item1 is "7 753" || pair.Item2 is "7 753");
        Assert.DoesNotContain(found, pair =>
            pair.Item1 is "Reward received. 270" || pair.Item2 is "Reward received. 270"
        );
        Assert.DoesNotContain(found, pair => pair.Item1 is "Battle begins" || pair.Item2 is "Battle begins");
        Assert.Contains(("Allies", "Enemies"), found);
        Assert.DoesNotContain(found, pair => pair.Item2 is "Ready");
        Assert.Contains(("Astern", "Ahead"), found);
        Assert.DoesNotContain(found, pair => pair.Item2 is "Saltmarsh Yards");
        Assert.DoesNotContain(found, pair => pair.Item1 is "Sold out" or "10K");
        Assert.DoesNotContain(found, pair => pair.Item1 is "2" || pair.Item2 is "2");
        // The swollen count is not measured against its frame either while it shrinks back.
        Assert.Null(LanguageCheck.FrameFitOf(count));
        Assert.DoesNotContain(found, pair => pair.Item1 is "-1 660" || pair.Item2 is "-1 660");
        Assert.DoesNotContain(found, pair => pair.Item1 is "Stormkering" or "Port Candour");
        Assert.DoesNotContain(found, pair => pair.Item2 is "Stormkering" or "Port Candour");
        // Without the exempt places the same two ship names are reported, so it is the argument
        // that spares them above.
        Assert.Contains(LanguageCheck.Overlaps(labels), pair => pair.Over.Value == "Port Candour");
    }

    // The test's screen has 720 lines, and its canvas draws a unit as a pixel.
    [Theory]
    [InlineData(24, false, null)]
    [InlineData(14, false, null)]
    [InlineData(13, false, "letters of 13 px at 720 lines, under 14")]
    [InlineData(12, false, "letters of 12 px at 720 lines, under 14")]
    [InlineData(24, true, "letters of 10 px at 720 lines, under 14")]
    public void Letters_smaller_than_a_caption_at_720_lines_are_found_shrinking_included(
        int size,
        bool squeezed,
        string? fault
    )
    {
        var label = Label("Harbour", Canvas(), new(squeezed ? 30 : 400, 40));
        (label.FontSize, label.ShrinkToFit, label.MinFontSize) = (size, squeezed, 10);
        Step();

        Assert.Equal(fault, LanguageCheck.LetterSizeOf(label));
    }

    [Fact]
    public void A_count_on_a_tile_that_pops_in_is_read_for_its_size_once_the_tile_stands()
    {
        var canvas = Canvas();
        var (popping, shrunk) = (Place("Reward", canvas, new(120, 120)), Place("Reward", canvas, new(120, 120)));
        var (coming, small) = (Label("60", popping, new(120, 40)), Label("60", shrunk, new(120, 40)));
        // Letters of 24 at half scale are 12 px, under the limit of 14. Both tiles start alike,
        // and only the first has a tween that will bring it to full size.
        popping.LocalScale = shrunk.LocalScale = new Vector3(0.5f);
        popping.TweenScale(1, 0.35f);
        Step();

        Assert.Null(LanguageCheck.LetterSizeOf(coming));
        Assert.Equal("letters of 12 px at 720 lines, under 14", LanguageCheck.LetterSizeOf(small));
    }

    /// <summary>
    /// Five digits in a row are too many, also after a slash; four may stand. Digits that are no
    /// count pass: after "ID:", joined to letters, in a date or in a version.
    /// </summary>
    [Theory]
    [InlineData("12000", "digits of 12000 not grouped")]
    [InlineData("Fight 3 battles (0/50000)", "digits of 50000 not grouped")]
    [InlineData("50 000", null)]
    [InlineData("2 000", null)]
    [InlineData("1500", null)]
    [InlineData("ID: 10023456", null)]
    [InlineData("Captain10023", null)]
    [InlineData("2027-01-01 12:00", null)]
    [InlineData("v1.20345", null)]
    public void A_long_count_written_whole_is_found(string shown, string? fault) =>
        Assert.Equal(fault, LanguageCheck.GroupingOf(shown));

    /// <summary>
    /// Three heights keep the cases apart: the toast over the title at 0, the dialog over the row
    /// at -200, the drop list over the tab at -400.
    /// </summary>
    [Fact]
    public void A_toast_over_a_pages_title_is_found_but_not_a_dialog_behind_its_backdrop_nor_an_opened_drop_list()
    {
        var page = Canvas();
        Label("Tasks", page, new(300, 40), name: "Title");
        Label("Daily tasks", page, new(300, 40), name: "Row").RectTransform.AnchoredPosition = new(0, -200);
        Label("Shop", page, new(300, 40), name: "Tab").RectTransform.AnchoredPosition = new(0, -400);
        var toast = Canvas();
        // A higher order makes this canvas a pop-up over the page, whose own order is left as it
        // was.
        toast.GetComponent<Canvas>()!.SortingOrder = 100;
        Label("Defeat! Sea control", toast, new(300, 40), name: "Toast");
        var dialog = Canvas();
        dialog.GetComponent<Canvas>()!.SortingOrder = 200;
        // Made before the question, so it lies between the question and the page's row and hides
        // the row.
        var backdrop = Place("Backdrop", dialog, new(300, 40));
        backdrop.AnchoredPosition = new(0, -200);
        backdrop.SceneObject.AddComponent<BlurImage>();
        Label("Leave the fleet?", dialog, new(300, 40), name: "Question").RectTransform.AnchoredPosition = new(0, -200);
        var drop = Canvas();
        // The drop list is told by this order, and so its options may cover the page without a
        // backdrop.
        drop.GetComponent<Canvas>()!.SortingOrder = Theme.DropListOrder;
        Label("Shipyard", drop, new(300, 40), name: "Option").RectTransform.AnchoredPosition = new(0, -400);
        Step();

        var found = LanguageCheck
            .PopUpsOver([.. SceneObject.FindAll<Text>()])
            .Select(pair => (pair.PopUp.Value, pair.Under.Value))
            .ToList();

        // Compares the whole list, so any further pair would fail the test.
        Assert.Equal([("Defeat! Sea control", "Tasks")], found);
    }

    private static RectTransform Canvas() =>
        RectTransform.Create("Canvas").SceneObject.AddComponent<Canvas>().RectTransform;

    /// <summary>
    /// Leaves the position alone; callers that want a place of its own for something move the
    /// returned rect.
    /// </summary>
    private static RectTransform Place(string name, Transform parent, Vector2 size)
    {
        var rect = RectTransform.Create(name, parent);
        rect.SizeDelta = size;
        return rect;
    }

    /// <summary>
    /// The name matters to the overlap tests, which give clashing siblings different ones. The size
    /// of 24 is what the pixel sums in the tests start from.
    /// </summary>
    private static Text Label(
        string value,
        Transform parent,
        Vector2 size,
        TextOverflow overflow = TextOverflow.Spill,
        string name = "Text"
    )
    {
        var label = Place(name, parent, size)
            .SceneObject.AddComponent(
                new Text
                {
                    Value = value,
                    Overflow = overflow,
                    FontSize = 24,
                }
            );
        return label;
    }

    /// <summary>
    /// Without wrapping the sentence is too wide for 120; with it, the lines are too high for 40
    /// but fit into 400. An ellipsis turns the same lack of room into "cut off". One line of 24
    /// fits a height of 25 and not one of 16.
    /// </summary>
    [Theory]
    [InlineData("Harbour", 400, 40, false, TextOverflow.Spill, null)]
    [InlineData("The harbour of the northern fleet", 120, 40, false, TextOverflow.Spill, "runs out of its box")]
    [InlineData("The harbour of the northern fleet", 120, 40, true, TextOverflow.Spill, "runs out of its box")]
    [InlineData("The harbour of the northern fleet", 120, 400, true, TextOverflow.Spill, null)]
    [InlineData("The harbour of the northern fleet", 120, 40, false, TextOverflow.Ellipsis, "cut off")]
    [InlineData("Harbour", 400, 25, false, TextOverflow.Spill, null)]
    [InlineData("Harbour", 400, 16, false, TextOverflow.Spill, "runs out of its box")]
    public void A_text_that_does_not_fit_its_box_is_found(
        string value,
        float width,
        float height,
        bool wraps,
        TextOverflow overflow,
        string? fault
    )
    {
        var canvas = RectTransform.Create("Canvas").SceneObject.AddComponent<Canvas>().Transform;
        var label = RectTransform
            .Create("Label", canvas)
            .SceneObject.AddComponent(
                new Text
                {
                    Value = value,
                    Wraps = wraps,
                    Overflow = overflow,
                    FontSize = 24,
                }
            );
        label.RectTransform.SizeDelta = new(width, height);
        // Asked without a step in between, so FitOf has to measure by the size just set.
        Assert.Equal(fault, LanguageCheck.FitOf(label));
    }
}
