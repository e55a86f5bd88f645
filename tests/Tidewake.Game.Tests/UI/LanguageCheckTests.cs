using Tidewake.Scenarios;

namespace Tidewake.Game.Tests;

public class LanguageCheckTests : EngineTest
{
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
        ("Fight fair, no cheats and no scripts.", "Fight fair, no cheats and no scripts."),
        ("Northern Star", "Northern Star"),
    ]);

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
    public void A_text_is_English_left_over_where_the_language_says_it_otherwise_or_a_sentence_is_not_translated(
        string shown,
        string? fault
    ) => Assert.Equal(fault, sGerman.FaultOf(shown));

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
        Assert.Equal(fault, LanguageCheck.FitOf(label));
    }
}
