namespace Tidewake.Scenarios;

public static class ClipboardScenarios
{
    /// <summary>
    /// A program that takes the clipboard asks the game for what it copied, as a clipboard manager does; here the game
    /// copies again before that program has said what it offers itself, and hears it say so only afterwards.
    /// </summary>
    [Scenario(NeedsWindow = true, OnlyByName = true)]
    public static void A_copy_made_again_while_another_program_takes_the_clipboard_is_pasted_there_whole(Player player)
    {
        using var neighbour = new ClipboardNeighbour();
        Clipboard.Text = "Lanternfish";
        player.Step(2);
        neighbour.TakeClipboard();
        player.Step(2);
        Clipboard.Text = "Harbour Gazette";
        player.Step(2);
        neighbour.AnswerWhatWasAsked();
        Assert.Equal("Harbour Gazette", neighbour.Paste(player));
        Assert.Equal("Harbour Gazette", Clipboard.Text);
    }
}
