/*
 * Tests a single dialog box: typing speed, clicks, the yes or no question, colour tags, empty text
 * and placement. Box creates one under its own UI root with automatic advance off, so a sentence
 * waits for a click. Tests let it open with UntilTyping, then feed input and move time on, reading
 * the text and the state after each step. From typing, a sentence goes to waiting, and past the
 * last one the box hides and ends.
 */
namespace Tidewake.Game.Tests;

public class DialogTests : DataTest
{
    private readonly List<SceneObject> mHosts = [];

    public override void Dispose()
    {
        mHosts.ForEach(EngineObject.DestroyImmediate);
        base.Dispose();
    }

    private DialogController Box(params string[] sentences)
    {
        // The sentences are set after creation but before the first frame, so the box opens with
        // them in place. The speed is 0.05 s for one character.
        var box = UIRoot.Create<DialogController>();
        mHosts.Add(box.SceneObject);
        (box.ContentStrList, box.Speed, box.AutoToNext) = (sentences, 0.05f, false);
        return box;
    }

    private void Tap()
    {
        Input.Feed(InputEvent.Down(Key.MouseLeft));
        Step();
        Input.Feed(InputEvent.Up(Key.MouseLeft));
        Step();
    }

    private void UntilTyping(DialogController box)
    {
        // A box has to open before it types, so tests wait here before they count characters. The
        // frame limit and the assertion turn a box that never types into a clear failure.
        for (var frame = 0; frame < 100 && box.CurrentState != DialogState.TYPING; frame++)
            Step();
        Assert.Equal(DialogState.TYPING, box.CurrentState);
    }

    [Fact]
    public void A_sentence_types_a_character_at_a_time_and_is_complete_one_character_after_its_last()
    {
        var box = Box("abcdefghij");
        var completed = 0;
        box.OnSentenceComplete += () => completed++;
        UntilTyping(box);
        // At 0.05 s a character, 0.24 s shows 4. After 0.52 s all 10 are shown but the state is
        // still typing, because completion takes one more interval, at 0.55 s. The last 0.04 s
        // crosses it.
        RunFor(0.24f);
        Assert.Equal("abcd", box.CurrentText);
        RunFor(0.28f);
        Assert.Equal(("abcdefghij", DialogState.TYPING), (box.CurrentText, box.CurrentState));
        RunFor(0.04f);
        Assert.Equal((DialogState.WAITING, 1), (box.CurrentState, completed));
    }

    [Fact]
    public void Taps_finish_a_sentence_then_advance_and_yes_or_no_are_asked_at_the_chosen_sentence()
    {
        // Both answers are tried, each on a new box, since the first one closes its box.
        foreach (var yes in new[] { true, false })
        {
            var box = Box("one", "two", "three?", "four");
            // Counted from zero, so the question is the third sentence.
            box.SelectIndex = 2;
            bool? chosen = null;
            var ended = 0;
            box.OnSelected += choice => chosen = choice;
            box.OnDialogEnd += () => ended++;
            UntilTyping(box);
            Tap();
            Assert.Equal(("one", DialogState.WAITING), (box.CurrentText, box.CurrentState));
            // These three taps open "two", finish it and open "three?". The half second after them
            // is enough to type its six characters without another tap.
            Tap();
            Tap();
            Tap();
            RunFor(0.5f);
            Assert.Equal(("three?", DialogState.WAITING), (box.CurrentText, box.CurrentState));
            Assert.True(box.SelectGroup!.ActiveSelf);
            // While the question is open, neither a tap nor time may pass it; only the two buttons
            // do.
            Tap();
            RunFor(3);
            Assert.Equal("three?", box.CurrentText);
            if (yes)
                box.OnSelectedClick();
            else
                box.OnCancelClick();
            RunFor(0.5f);
            // Yes ends the dialog and closes the box. No reports false, keeps the box open and
            // goes on to "four".
            Assert.Equal(yes, chosen);
            Assert.Equal(yes ? 1 : 0, ended);
            Assert.Equal(!yes, box.SceneObject.ActiveSelf);
            if (!yes)
                Assert.Equal("four", box.CurrentText);
        }
    }

    // Both clicks of a double click come in one slow frame.
    private void DoubleClickInOneFrame()
    {
        foreach (var _ in new[] { 1, 2 })
        {
            Input.Feed(InputEvent.Down(Key.MouseLeft));
            Input.Feed(InputEvent.Up(Key.MouseLeft));
        }
        Step();
        Step();
    }

    [Fact]
    public void Each_click_of_a_double_click_in_one_frame_does_one_thing_finishing_the_sentence_then_going_on()
    {
        var box = Box("first words", "second words");
        var completed = 0;
        box.OnSentenceComplete += () => completed++;
        UntilTyping(box);
        DoubleClickInOneFrame();
        // The first click completed "first words" and the second began the next sentence, so one
        // completion is counted and the box is typing again.
        Assert.Equal((DialogState.TYPING, 1), (box.CurrentState, completed));
        Assert.DoesNotContain("first", box.CurrentText);
        DoubleClickInOneFrame();
        Assert.Equal(("second words", 2), (box.CurrentText, completed));
        // The second pair completes the last sentence and then advances past it, which starts the
        // closing.
        Assert.Equal(DialogState.HIDING, box.CurrentState);
    }

    /// <summary>
    /// The typed count is in bare characters. In the second case "Aye " takes 4, so 5 reaches the
    /// "s" of "sir", whose tag is closed right after it, while the second tag is not shown at all.
    /// In the third case 12 is the full length, so the sentence comes back whole.
    /// </summary>
    [Theory]
    [InlineData("<color=#F5A623>Captain</color> Vell", 2, "<color=#F5A623>Ca</color>")]
    [InlineData("Aye <color=#4DB8E8>sir</color>, <color=#FF5C4D>now</color>", 5, "Aye <color=#4DB8E8>s</color>")]
    [InlineData(
        "Aye <color=#4DB8E8>sir</color>, <color=#FF5C4D>now</color>",
        12,
        "Aye <color=#4DB8E8>sir</color>, <color=#FF5C4D>now</color>"
    )]
    [InlineData("plain", 3, "pla")]
    public void Colour_tags_are_typed_around_what_has_been_typed_and_never_count_as_characters(
        string sentence,
        int typed,
        string shown
    )
    {
        var colours = new DialogTextColorSettings();
        // Parse has to come first: it strips the tags and remembers them, and SetColor gets only
        // bare text to put them back into.
        var bare = colours.Parse(sentence);
        Assert.DoesNotContain("<", bare);
        Assert.Equal(shown, colours.SetColor(bare[..typed]));
    }

    [Fact]
    public void A_box_without_sentences_is_complete_once_open_and_closes_on_the_first_advance()
    {
        // With no sentences there is nothing to type, so one frame after the typing state begins
        // the box is already waiting.
        var box = Box();
        var ended = 0;
        box.OnDialogEnd += () => ended++;
        UntilTyping(box);
        Step();
        Assert.Equal(DialogState.WAITING, box.CurrentState);
        // The press handler is called directly, without mouse input; with no next sentence, it
        // closes the box.
        box.OnPress();
        RunFor(0.3f);
        Assert.Equal((1, false), (ended, box.SceneObject.ActiveSelf));
    }

    [Fact]
    public void The_alignment_moves_the_box_by_the_markers_of_its_sides()
    {
        var box = Box("one");
        Step();
        // The sign picks the marker, -1 the first and 1 the second, and the size scales its
        // offset. An X of 0 stays in the middle, and 0.5 goes half of the second marker's
        // distance.
        box.SetAlignment(new Vector2(0, -1));
        Assert.Equal(new Vector2(0, box.Alignments[0]!.LocalPosition.Y), box.DialogGroups.LocalPosition.AsVector2());
        box.SetAlignment(new Vector2(0.5f, 1));
        Assert.Equal(
            new Vector2(box.Alignments[1]!.LocalPosition.X / 2, box.Alignments[1]!.LocalPosition.Y),
            box.DialogGroups.LocalPosition.AsVector2()
        );
    }
}
