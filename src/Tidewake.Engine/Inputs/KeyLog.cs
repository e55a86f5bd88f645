using System.Diagnostics;
using System.Globalization;

namespace Tidewake.Engine.Inputs;

/// <summary>
/// Writes what became of the keys that the player pressed, when the environment variable <c>TIDEWAKE_KEY_LOG</c> names a
/// file to append it to: a line for each key event as the window read it, one for each frame in which keys went down or
/// up (what the frame read of them), one for each press of a battle's hot key (the control that it reached, and whether
/// that control acted or refused, and why), and one for each change of the weapon or of the telescope that no key made,
/// with what made it. Times are seconds of the wall's clock since the game began. Off, every site is one test of a
/// read-only field, and nothing is made. Written from the game's thread only.
/// </summary>
public static class KeyLog
{
    public static readonly string? FilePath = Environment.GetEnvironmentVariable("TIDEWAKE_KEY_LOG")
        is { Length: > 0 } path
        ? path
        : null;

    private static bool sIsOn = FilePath is not null;
    private static TextWriter? sWriter;

    // The press of a hot key that is being handed to its control, and what the control has said of it so far.
    private static string? sPress;
    private static bool sHasControl;
    private static string? sAnswer;
    private static string sChanges = "";

    public static bool IsOn => sIsOn;

    /// <summary>The window has read a key's event.</summary>
    public static void Read(Key key, bool isDown, bool isRepeat)
    {
        if (!sIsOn)
            return;
        Write(
            Invariant($"t={Time.RealSinceStartup:0.000} frame={Time.FrameCount} key={key}")
                + (isDown ? " down" : " up")
                + (isRepeat ? " repeat=yes" : " repeat=no")
        );
    }

    /// <summary>What a frame has read of the keys, written only for a frame in which keys went down or up.</summary>
    internal static void Frame(
        IReadOnlyCollection<Key> pressed,
        IReadOnlyCollection<Key> held,
        IReadOnlyCollection<Key> released
    )
    {
        if (!sIsOn || (pressed.Count == 0 && released.Count == 0))
            return;
        Write(
            Invariant($"t={Time.RealSinceStartup:0.000} frame={Time.FrameCount}")
                + $" pressed={Keys(pressed)} held={Keys(held)} released={Keys(released)}"
        );
    }

    /// <summary>A press of a hot key is being handed to a control, or to none if none of its controls is shown.</summary>
    public static void Pressing(string action, string? control)
    {
        if (!sIsOn)
            return;
        sPress =
            Invariant($"t={Time.RealSinceStartup:0.000} frame={Time.FrameCount} hotkey={action}")
            + $" control={(control is null ? "none" : Quote(control))}";
        (sHasControl, sAnswer, sChanges) = (control is not null, null, "");
    }

    /// <summary>The control that a key pressed has turned it down: its reason, in the words of its rule.</summary>
    public static void Refused(string why)
    {
        if (sIsOn && sPress is not null)
            sAnswer ??= $"refused why={Quote(why)}";
    }

    /// <summary>The control that a key pressed has done what it does.</summary>
    public static void Acted(string what)
    {
        if (sIsOn && sPress is not null)
            sAnswer ??= $"acted did={Quote(what)}";
    }

    /// <summary>
    /// The press has been handed on: its line, with what the control said. A control that said nothing was pressed, and
    /// what it did is for the lines that follow, as a change of weapon.
    /// </summary>
    public static void Pressed()
    {
        if (!sIsOn || sPress is null)
            return;
        // A key that the battle reads itself, as the one that frees the pointer, has no control to reach.
        var answer = sAnswer ?? (sHasControl ? "pressed" : "unrouted why=\"none of its controls is on the screen\"");
        Write($"{sPress} {answer}{sChanges}");
        (sPress, sAnswer, sChanges) = (null, null, "");
    }

    /// <summary>
    /// The weapon or the telescope has changed. One changed by a key's press is told on the press's line; any other
    /// change has a line of its own, with the methods that called for it.
    /// </summary>
    public static void Changed(string what, string to)
    {
        if (!sIsOn)
            return;
        if (sPress is not null)
        {
            sChanges += $" {what}={to}";
            return;
        }
        Write(Invariant($"t={Time.RealSinceStartup:0.000} frame={Time.FrameCount} {what}={to} by={Callers()}"));
    }

    /// <summary>Writes the lines that follow to this writer, or, given none, to the file that the variable names.</summary>
    public static void WriteTo(TextWriter? writer)
    {
        (sWriter, sIsOn) = (writer, writer is not null || FilePath is not null);
        (sPress, sAnswer, sChanges) = (null, null, "");
    }

    // The method that made the change and the two that called it, nearest first.
    private static string Callers()
    {
        var frames = new StackTrace(2, false).GetFrames();
        var names = frames
            .Take(3)
            .Select(frame => frame.GetMethod() is { } method ? $"{method.DeclaringType?.Name}.{method.Name}" : "?");
        return string.Join('<', names);
    }

    private static string Keys(IReadOnlyCollection<Key> keys) =>
        keys.Count == 0 ? "none" : string.Join(',', keys.Order().Select(key => key.ToString()));

    private static string Quote(string text) => $"\"{text}\"";

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    /// <summary>A log that cannot be opened or written loses the line, and the game goes on.</summary>
    private static void Write(string line)
    {
        try
        {
            sWriter ??= new StreamWriter(FilePath!, append: true) { AutoFlush = true };
            sWriter.WriteLine(line);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException) { }
    }
}
