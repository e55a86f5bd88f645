/*
 * Checks small components that fit a canvas, size boxes or hide objects, and the helpers that read
 * colours and tags out of text. The constructor makes one widget under a canvas for each test, and
 * the tests hang the component in question on it. Some components act as soon as they are added,
 * others when a method is called or when time runs, so the order of adding, stepping and
 * destroying is part of what is tested.
 */
namespace Tidewake.Game.Tests;

public class FittingAndDecorationTests : EngineTest
{
    private readonly SceneObject mObject;

    public FittingAndDecorationTests() =>
        mObject = RectTransform
            .Create("Widget", RectTransform.Create("Canvas").SceneObject.AddComponent<Canvas>().Transform)
            .SceneObject;

    /// <summary>
    /// 1366 x 768 is a hair wider than 16:9 (1.779 to 1.778) and still counts as standard; 2160 x
    /// 1080 is 2:1 and turns to the height. Inverse swaps the two answers.
    /// </summary>
    [Theory]
    [InlineData(1366, 768, false, 0), InlineData(2160, 1080, false, 1), InlineData(2160, 1080, true, 0)]
    [InlineData(1024, 768, false, 0), InlineData(1024, 768, true, 1)]
    public void A_canvas_matches_the_height_of_screens_wider_than_the_standard(
        int width,
        int height,
        bool isInverse,
        float expected
    )
    {
        Screen.Resize(width, height);
        // Starts at 0.5, which is neither answer, so a modifier that did nothing would fail.
        var scaler = mObject.AddComponent(new CanvasScaler { MatchWidthOrHeight = 0.5f });
        // The modifier does its work while it is being added and then removes itself, so the
        // scaler must be there first and Inverse must be set on the instance beforehand.
        mObject.AddComponent(new CanvasScaleModifier { Inverse = isInverse });
        Assert.Equal(expected, scaler.MatchWidthOrHeight);
        Assert.Null(mObject.GetComponent<CanvasScaleModifier>());
    }

    /// <summary>
    /// Six digits give full alpha; of eight, the last pair is the alpha, and 80 in hex is 128.
    /// </summary>
    [Theory]
    [InlineData("#FF8000", 255), InlineData("0xFF8000", 255), InlineData("FF800080", 128)]
    public void A_colour_is_read_after_a_hash_or_0x_with_its_alpha_from_a_last_pair(string hex, byte alpha) =>
        Assert.Equal(new Color32(255, 128, 0, alpha), InlineText.HexToColor(hex));

    [Fact]
    public void Tags_are_told_apart_wherever_they_stand()
    {
        Assert.True(HtmlToken.IsSizeOpenToken("big <size=32>"));
        Assert.True(HtmlToken.IsColorOpenToken("<color=#ffffff>"));
        // A colour given by name is no colour tag here; the one in hex digits above is.
        Assert.False(HtmlToken.IsColorOpenToken("<color=red>"));
        Assert.Equal(
            ("</b>", ""),
            (
                HtmlToken.GetTokenCloseText(HtmlToken.TokenType.Bold),
                HtmlToken.GetTokenCloseText(HtmlToken.TokenType.None)
            )
        );
    }

    [Fact]
    public void A_box_sized_by_its_text_keeps_a_least_width_over_a_most_that_is_below_it()
    {
        var label = mObject.AddComponent(new Text { Value = "Hi" });
        // The bounds are crossed on purpose: the least width of 100 wins over the most of 50.
        var sizer = mObject.AddComponent(new AutoSizeByText { TargetText = label, WidthRange = new(100, 50) });
        sizer.UpdateSize();
        Assert.Equal(100, ((RectTransform)mObject.Transform).SizeDelta.X);
    }

    /// <summary>
    /// The hidden child adds nothing, so the height is the gap alone: 10 is added for an outermost
    /// column and taken off for a nested one, which leaves -10.
    /// </summary>
    [Theory]
    [InlineData(false, 10), InlineData(true, -10)]
    public void A_column_without_active_children_is_as_high_as_its_gaps(bool isNested, float expected)
    {
        mObject.AddComponent(new VerticalLayoutGroup { Spacing = 10 });
        var column = mObject.AddComponent<CalChildWidthSize>();
        column.parent = isNested ? RectTransform.Create("Outer").SceneObject.AddComponent<CalChildWidthSize>() : null;
        RectTransform.Create("Hidden", mObject.Transform).SceneObject.SetActive(false);
        column.RefreshHeight(refreshParent: false);
        Assert.Equal(expected, ((RectTransform)mObject.Transform).SizeDelta.Y);
    }

    [Fact]
    public void What_hid_itself_with_its_panel_stays_hidden_when_the_panel_shows_again()
    {
        var child = RectTransform.Create("Child", mObject.Transform).SceneObject;
        child.AddComponent<DisableSelfOnDisable>();
        mObject.SetActive(false);
        mObject.SetActive(true);
        // ActiveSelf is the child's own flag; the parent's return does not set it again.
        Assert.False(child.ActiveSelf);
    }

    [Fact]
    public void A_timed_hide_skips_what_was_destroyed_before_it()
    {
        var (kept, gone) = (RectTransform.Create("Kept").SceneObject, RectTransform.Create("Gone").SceneObject);
        mObject.AddComponent(new DisableGameobjectTimed { time = 1, GameObjects = [kept, gone] });
        // Lets the timer start with both objects alive, so the second is destroyed while it is
        // already on the list.
        Step();
        EngineObject.Destroy(gone);
        RunFor(0.5f);
        Assert.True(kept.ActiveSelf);
        // Brings the time to 1.1 seconds, past the limit of 1; at 0.5 the object still had to
        // show.
        RunFor(0.6f);
        Assert.False(kept.ActiveSelf);
    }
}
