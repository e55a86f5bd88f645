namespace Tidewake.Scenarios;

public sealed partial class Player
{
    /// <summary>Starts a game in a process of its own that plays the named scenario on this player's server.</summary>
    /// <param name="folder">Its data folder; a game started again with the same one finds what the last one saved.</param>
    /// <param name="run">What its <see cref="Run"/> says.</param>
    /// <param name="server">Another server to play on, such as that of <c>./play serve</c>.</param>
    /// <param name="display">The X display of its window, where it is not this one's.</param>
    public ClientProcess StartClient(
        string scenario,
        string folder,
        int run = 1,
        string? server = null,
        string? display = null
    ) => new(scenario, folder, run, server ?? Server.HttpUrl, mOptions, display);

    /// <summary>Leaves a word for the scenario that started this process.</summary>
    public void Say(string word, string text = "") => ClientProcess.Write(Folder, word, text);

    /// <summary>Waits for a word from the scenario that started this process, and returns what it says.</summary>
    public string Hear(string word, float seconds = 120)
    {
        string? text = null;
        WaitUntil(() => (text = ClientProcess.Read(Folder, word)) != null, seconds, $"the word \"{word}\"");
        return text!;
    }
}
