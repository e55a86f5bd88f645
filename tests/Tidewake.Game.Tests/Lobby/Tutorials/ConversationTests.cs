/*
 * Tests conversations in which two dialog boxes take turns, with clicks or by themselves, and
 * which must announce their end exactly once. Conversation builds the boxes and their controller
 * under a fresh UI root and returns all three. Press and Tap feed mouse input and step frames, and
 * RunFor lets boxes open, type and close. The flags passed to Conversation decide who moves things
 * on: the player, the boxes or the conversation.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Tests;

public class ConversationTests : DataTest
{
    private readonly List<SceneObject> mHosts = [];

    public override void Dispose()
    {
        // The UI roots go at once and before the base cleans up, so no box is left to react in a
        // later test.
        mHosts.ForEach(EngineObject.DestroyImmediate);
        base.Dispose();
    }

    // A says two sentences, B one; A speaks at turns 0 and 2 unless it speaks once.
    private (T Talk, DialogController A, DialogController B) Conversation<T>(
        bool aEnds,
        bool bEnds,
        bool autoNext,
        bool aTwice = true,
        bool boxesGoOn = false
    )
        where T : DoubleDialogController, new()
    {
        // Bind fills these while the tree is being built. The boxes must be bound before the With
        // callback runs, because it writes to them.
        DialogController a = null!,
            b = null!;
        T talk = null!;
        var root = UIRoot.Create(() =>
            Area(Embed<DialogController>().Bind(out a), Embed<DialogController>().Bind(out b))
                .With<T>(conversation =>
                {
                    (a.ContentStrList, a.AutoEnd, b.ContentStrList, b.AutoEnd) = (["a1", "a2"], aEnds, ["b1"], bEnds);
                    // The short 0.2 s duration fixes how long tests wait around a turn. A box's
                    // AutoToNext moves through its own sentences, while the conversation's
                    // AutoNext below passes the turn.
                    foreach (var box in new[] { a, b })
                        (box.Duration, box.AutoToNext) = (0.2f, boxesGoOn);
                    // The same box stands at turns 0 and 2, so on its second turn it goes on with
                    // "a2" and does not start over.
                    conversation.Dialogs = aTwice ? [a, b, a] : [a, b];
                    conversation.AutoNext = autoNext;
                })
                .Bind(out talk)
        );
        mHosts.Add(root);
        return (talk, a, b);
    }

    private void Press()
    {
        // Down and up go in separate frames, as a slow click would.
        Input.Feed(InputEvent.Down(Key.MouseLeft));
        Step();
        Input.Feed(InputEvent.Up(Key.MouseLeft));
        Step();
    }

    private void Tap()
    {
        Press();
        // Longer than the boxes' 0.2 s duration, so a box that the click opened or closed has
        // finished doing so.
        RunFor(0.3f);
    }

    [Fact]
    public void Turns_brighten_the_speaker_dim_the_listener_and_end_once_when_the_last_box_has_closed()
    {
        var (talk, a, b) = Conversation<DoubleDialogController>(aEnds: true, bEnds: false, autoNext: false);
        var ended = 0;
        talk.OnDialogEnd += () => ended++;
        RunFor(0.4f);
        Assert.Equal(("a1", DialogState.WAITING), (a.CurrentText, a.CurrentState));
        Tap();
        RunFor(0.4f);
        Assert.Equal((true, "b1"), (b.SceneObject.ActiveSelf, b.CurrentText));
        // The red channel alone serves as the measure of brightness; the dimmed listener has the
        // lower value.
        Assert.True(a.DialogContent.Color.R < b.DialogContent.Color.R);
        Tap();
        RunFor(0.4f);
        Assert.Equal("a2", a.CurrentText);
        Assert.True(b.DialogContent.Color.R < a.DialogContent.Color.R);

        // A tap while the last box closes asks for the end again; it comes once.
        Press();
        Press();
        // The box takes time to close, and the end must wait for that even though two presses have
        // asked for it.
        Assert.Equal(0, ended);
        RunFor(0.5f);
        Assert.Equal((1, false), (ended, a.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_double_click_in_one_frame_while_a_sentence_types_finishes_it_then_passes_the_turn()
    {
        var (_, a, b) = Conversation<DoubleDialogController>(aEnds: true, bEnds: false, autoNext: false);
        (a.ContentStrList, a.Speed) = (["a long first sentence that types for a while", "a2"], 0.05f);
        // The limit of 100 frames keeps a box that never types from hanging the test.
        for (var frame = 0; frame < 100 && a.CurrentState != DialogState.TYPING; frame++)
            Step();
        Step();
        // Both clicks are fed before a single Step, so they reach the box in the same frame. The
        // first must complete the long sentence and the second pass the turn; if they merged into
        // one, b would not be active.
        foreach (var _ in new[] { 1, 2 })
        {
            Input.Feed(InputEvent.Down(Key.MouseLeft));
            Input.Feed(InputEvent.Up(Key.MouseLeft));
        }
        Step();
        RunFor(0.4f);
        Assert.Equal(("a long first sentence that types for a while", true), (a.CurrentText, b.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_last_box_that_would_stay_open_closes_at_its_last_sentence_and_ends_the_conversation()
    {
        // Neither box closes itself, and the turns pass without clicks. At the last turn nobody
        // else would close the box, so the conversation has to, or its end would never come.
        var (talk, a, _) = Conversation<DoubleDialogController>(aEnds: false, bEnds: false, autoNext: true);
        var ended = 0;
        talk.OnDialogEnd += () => ended++;
        RunFor(6);
        Assert.Equal((1, false), (ended, a.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_tutorial_conversation_passes_each_turn_when_its_box_has_closed_itself_and_ends_once()
    {
        // Each box speaks once and closes itself, so a gets through both sentences in its single
        // turn. The turn passes on that closing.
        var (talk, a, b) = Conversation<TutorialDoubleDialogController>(
            aEnds: true,
            bEnds: true,
            autoNext: true,
            aTwice: false,
            boxesGoOn: true
        );
        var ended = 0;
        talk.OnDialogEnd += () => ended++;
        // By now a has gone through its sentences and closed, and b has taken over. The long run
        // after it gives a second end time to show up.
        RunFor(2.4f);
        Assert.Equal((false, true), (a.SceneObject.ActiveSelf, b.SceneObject.ActiveSelf));
        RunFor(8);
        Assert.Equal(1, ended);
    }
}
