namespace Tidewake.Scenarios;

/// <summary>The speech boxes of the lessons, clicked through as a person clicks, on quick frames and slow ones.</summary>
public static class SpeechBoxScenarios
{
    /// <summary>
    /// The first training level's words of welcome type out; a double click as they type, both clicks within one frame
    /// of a machine that draws thirty a second, finishes the sentence with the first click and goes on to the next with
    /// the second, as two clicks a frame apart do.
    /// </summary>
    [Scenario]
    public static void A_double_click_while_the_words_type_finishes_them_then_goes_on(Player player) =>
        FinishesThenGoesOn(player, 1f / 30);

    /// <summary>As the double click while the words type, on a loaded machine that draws three frames a second.</summary>
    [Scenario]
    public static void A_double_click_in_one_slow_frame_while_the_words_type_finishes_them_then_goes_on(
        Player player
    ) => FinishesThenGoesOn(player, 1f / 3);

    private static void FinishesThenGoesOn(Player player, float frameSeconds)
    {
        player.SignIn(Account.New);
        SceneManager.LoadLevel(GlobalDefine.TUTORIAL_SCENE_NAME);
        var level = SchoolScenarios.Opened(player);
        var box = (DialogController)((MoveForwardMode6Step)level.Steps[0]!).Dialog!;
        player.FrameSeconds = frameSeconds;
        player.WaitUntil(() => box.CurrentState == DialogState.TYPING, 10, "the words of welcome typing");
        Assert.False(box.IsLastSentence, "The words of welcome are one sentence.");
        player.MoveTo(new Vector2(Screen.Width / 2f, Screen.Height * 0.7f));
        player.DoubleClick();
        Console.WriteLine($"After the double click: {box.CurrentState}, \"{box.CurrentText}\".");
        Assert.True(box.IsLastSentence, "The double click left the box on its first sentence.");
        Assert.Equal(DialogState.TYPING, box.CurrentState);
        player.Picture("the second sentence typing", 0);
    }
}
