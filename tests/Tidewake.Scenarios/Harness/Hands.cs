using System.Diagnostics;

namespace Tidewake.Scenarios;

/// <summary>
/// A person's keyboard and mouse: the display server's own input, sent with xdotool into the game's window, which
/// hands it on as the window does when it is played. The game's clock waits until what was sent has arrived.
/// </summary>
public sealed class Hands
{
    // What the display server has taken arrives within a moment; longer means that it went elsewhere.
    private static readonly TimeSpan sArrival = TimeSpan.FromSeconds(5);

    // A pointer sent where it already is does not move at all.
    private static readonly TimeSpan sStill = TimeSpan.FromMilliseconds(300);
    private static readonly TimeSpan sStraggler = TimeSpan.FromMilliseconds(30);

    // One keyboard and one mouse for each display: a second game on it waits for the first to be done.
    private static FileStream? sDisplayHeld;

    private readonly Player mPlayer;
    private readonly string mWindow;

    internal Hands(Player player, Scenario scenario)
    {
        mPlayer = player;
        if (!player.HasWindow || Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 })
            throw new ScenarioFailure("Playing by hand needs a window on an X display.");
        if (!scenario.Traits.ByHand)
            throw new ScenarioFailure($"{scenario.Name} plays by hand, so its Scenario attribute says ByHand = true.");
        mWindow = Xdotool("search", "--sync", "--limit", "1", "--name", $"^{scenario.Name}$").Trim();
        Xdotool("windowraise", mWindow);
        Xdotool("windowfocus", "--sync", mWindow);
        Move(Screen.Size / 2);
    }

    /// <summary>Puts the pointer on a point of the screen, counted in pixels from the bottom left as the engine counts.</summary>
    public void Move(Vector2 point)
    {
        var (x, y) = ((int)MathF.Round(point.X), (int)MathF.Round(Screen.Height - point.Y));
        Send(["mousemove", "--window", mWindow, $"{x}", $"{y}"], isMotion: true);
    }

    /// <summary>Pushes the mouse by so many counts; the pointer moves with it unless the game has captured it.</summary>
    public void Push(Vector2 counts)
    {
        var (x, y) = ((int)MathF.Round(counts.X), (int)MathF.Round(-counts.Y));
        if (x != 0 || y != 0)
            Send(["mousemove_relative", "--", $"{x}", $"{y}"], isMotion: true);
    }

    /// <summary>Where the display server has the pointer, in pixels of the window counted as the engine counts.</summary>
    public Vector2 Pointer()
    {
        var pointer = Shell(Xdotool("getmouselocation", "--shell"));
        var window = Shell(Xdotool("getwindowgeometry", "--shell", mWindow));
        return new Vector2(pointer["X"] - window["X"], window["Y"] + Screen.Height - pointer["Y"]);
    }

    private static Dictionary<string, int> Shell(string printed) =>
        printed
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .Where(pair => pair.Length == 2 && int.TryParse(pair[1], out _))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));

    public void Click(Vector2 point)
    {
        Move(point);
        Press(Key.MouseLeft);
    }

    /// <summary>Clicks a control, or the words of one, once the pointer can reach it.</summary>
    public void Click(Component control) => Click(mPlayer.PointOf(control));

    public void Click(string words) => Click(mPlayer.PointOf(words));

    /// <summary>Holds a key or button for a few frames, as a quick finger does.</summary>
    public void Press(Key key, int frames = 2)
    {
        Hold(key);
        mPlayer.Step(frames);
        Release(key);
        mPlayer.Step();
    }

    /// <summary>A key struck as a person taps it: down and up a few milliseconds apart, as the display sends them.</summary>
    public void Tap(Key key)
    {
        mPlayer.AwaitSight();
        Send(["key", Name(key)]);
    }

    public void Hold(Key key)
    {
        mPlayer.AwaitSight();
        Send(Button(key) is { } button ? ["mousedown", button] : ["keydown", Name(key)]);
    }

    public void Release(Key key) => Send(Button(key) is { } button ? ["mouseup", button] : ["keyup", Name(key)]);

    // A motion may come as several events, one after another; a key or button comes as exactly one.
    private void Send(string[] arguments, bool isMotion = false)
    {
        Xdotool(arguments);
        var arrived = 0;
        var waited = Stopwatch.StartNew();
        while (arrived == 0)
        {
            if (isMotion && waited.Elapsed > sStill)
                return;
            if (waited.Elapsed > sArrival)
                throw new ScenarioFailure($"What xdotool {string.Join(' ', arguments)} sent never reached the game.");
            Thread.Sleep(1);
            arrived += mPlayer.PumpWindow();
        }
        if (!isMotion)
            return;
        for (var quiet = Stopwatch.StartNew(); quiet.Elapsed < sStraggler; )
        {
            if (mPlayer.PumpWindow() > 0)
                quiet.Restart();
            Thread.Sleep(1);
        }
    }

    /// <summary>Waits until no other game on the display is played by hand, and keeps it until this process ends.</summary>
    internal static void HoldDisplay() => sDisplayHeld ??= WaitForDisplay();

    private static FileStream WaitForDisplay()
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY")!.Replace(':', '-').Replace('/', '-');
        var path = Path.Combine(Path.GetTempPath(), $"tidewake-hands{display}.lock");
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(200))
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (waited.Elapsed < TimeSpan.FromMinutes(8)) { }
        }
    }

    private static string? Button(Key key) =>
        key switch
        {
            Key.MouseLeft => "1",
            Key.MouseMiddle => "2",
            Key.MouseRight => "3",
            _ => null,
        };

    // The names of the display server's key symbols.
    private static string Name(Key key) =>
        key switch
        {
            >= Key.A and <= Key.Z => ((char)('a' + (key - Key.A))).ToString(),
            >= Key.Digit0 and <= Key.Digit9 => ((char)('0' + (key - Key.Digit0))).ToString(),
            >= Key.Keypad0 and <= Key.Keypad9 => $"KP_{key - Key.Keypad0}",
            Key.Escape => "Escape",
            Key.Space => "space",
            Key.Enter => "Return",
            Key.Tab => "Tab",
            Key.LeftShift => "Shift_L",
            Key.LeftControl => "Control_L",
            Key.Left => "Left",
            Key.Right => "Right",
            Key.Up => "Up",
            Key.Down => "Down",
            _ => throw new ArgumentException($"No key symbol is known for {key}.", nameof(key)),
        };

    private static string Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start) ?? throw new ScenarioFailure("xdotool did not start.");
        var (printed, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (!process.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            process.Kill();
            throw new ScenarioFailure($"xdotool {string.Join(' ', arguments)} hung.");
        }
        if (process.ExitCode != 0)
            throw new ScenarioFailure($"xdotool {string.Join(' ', arguments)} failed: {errors.Result}");
        return printed.Result;
    }
}
