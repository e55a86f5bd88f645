namespace Tidewake.Engine.Inputs;

/// <summary>The system's clipboard once the host has connected it; until then, one of the game's own.</summary>
public static class Clipboard
{
    private static string sOwnText = "";
    private static Func<string> sRead = () => sOwnText;
    private static Action<string> sWrite = text => sOwnText = text;

    public static string Text
    {
        get => sRead();
        set => sWrite(value);
    }

    public static void Connect(Func<string> read, Action<string> write) => (sRead, sWrite) = (read, write);
}
