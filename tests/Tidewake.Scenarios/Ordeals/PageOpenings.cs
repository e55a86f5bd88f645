namespace Tidewake.Scenarios;

/// <summary>
/// Clicks every entry of the harbour's home in turn, and follows each page or box from the click until it stands
/// complete: nothing is loading, the page is initialised and the interface has stopped making objects.
/// </summary>
internal static class PageOpenings
{
    /// <summary>Frames after the last one that made anything, in which nothing more may be made.</summary>
    private const int QuietFrames = 3;

    /// <summary>A page that has not stood by then is taken as it is.</summary>
    private const int LongestOpening = 150;

    private const int EscapesTried = 6;

    private const int BundleObjectsOpenedByTheLoader = 1;

    private const string Commanders = "Commanders";

    /// <summary>Those that leave the harbour or the game rather than open anything.</summary>
    private static readonly HashSet<BUTTONTYPE> sLeavers = [BUTTONTYPE.Logout, BUTTONTYPE.Training];

    /// <summary>The entries that are no menu button, by the name or the class of what they lie in.</summary>
    private static readonly (string Name, string Root)[] sOtherEntries =
    [
        ("Tech", "Tech"),
        ("NavalCollege", "NavalCollege"),
        ("League", nameof(UILeagueMainMenuInfo)),
        ("EventHub", nameof(UIActivityHubEnter)),
        ("Roulette", nameof(UIRouletteEnter)),
        ("Survey", nameof(UISurveyEnterButton)),
    ];

    /// <summary>The frames from the click until the page stood, and how many of them built it or waited for its template.</summary>
    public sealed record Opening(
        string Entry,
        List<FrameCost> Frames,
        int BuildingFrames,
        int WaitingFrames,
        bool Stood
    );

    private enum FrameKind
    {
        Quiet,
        LoaderWait,
        Building,
    }

    /// <summary>
    /// Opens each entry in turn, does what is asked in the frame of the click and once what it opened stands, and goes
    /// back; if asked, fails when an entry has nothing standing over the home by then.
    /// </summary>
    public static List<Opening> OpenEach(
        Player player,
        Action<string>? whileStanding = null,
        bool mustStand = false,
        Action<string>? atClick = null
    )
    {
        List<Opening> openings = [];
        // The college is one of the entries: it must stay open until it has stood and been seen.
        var closesCollege = player.ClosesNavalCollege;
        player.ClosesNavalCollege = false;
        try
        {
            var entries = Entries();
            var unfound = sOtherEntries
                .Select(entry => entry.Name)
                .Append(Commanders)
                .Except(entries.Select(entry => entry.Name))
                .ToList();
            if (mustStand && unfound.Count > 0)
                throw new ScenarioFailure($"The home shows no {string.Join(", ", unfound)}.");
            foreach (var (name, root) in entries)
            {
                if (ControlIn(player, root) is not { } point)
                    continue;
                openings.Add(Open(player, name, point, atClick));
                whileStanding?.Invoke(name);
                if (mustStand && UIManager.sInstance.PageBufferCount <= 1 && ControlIn(player, root) != null)
                    throw new ScenarioFailure(
                        $"\"{name}\" opened nothing, or what it opened was gone before it was seen."
                    );
                GoHome(player, name, root);
            }
        }
        finally
        {
            player.ClosesNavalCollege = closesCollege;
        }
        return openings;
    }

    /// <summary>Each entry's name, and what its control lies in.</summary>
    private static List<(string Name, Transform Root)> Entries()
    {
        var stations = SceneObject
            .FindAll<StationUIButtonTypeData>()
            .Where(station => !sLeavers.Contains(station.ButtonType))
            .Select(station => (station.ButtonType.ToString(), station.Transform));
        var others = sOtherEntries.SelectMany(entry =>
            SceneObject
                .FindAll<RectTransform>()
                .Where(rect =>
                    rect.Name == entry.Root
                    || rect.GetComponents<Component>().Any(part => part.GetType().Name == entry.Root)
                )
                .Take(1)
                .Select(rect => (entry.Name, (Transform)rect))
        );
        // By the button the home binds rather than by its words, so that it is found in every language.
        var commanders = SceneObject
            .FindAll<UIShipWarehouse>()
            .Where(home => home.CommanderGameObject != null)
            .Take(1)
            .Select(home => (Commanders, home.CommanderGameObject.Transform));
        return [.. stations, .. others, .. commanders];
    }

    /// <summary>The middle of the control that a click on the entry would reach now, if any.</summary>
    private static Vector2? ControlIn(Player player, Transform root) =>
        root == null
            ? null
            : player
                .Controls()
                .Where(control =>
                    control.Path == root.Path
                    || control.Path.StartsWith(root.Path + "/", StringComparison.Ordinal)
                    || root.Path.StartsWith(control.Path + "/", StringComparison.Ordinal)
                )
                .Select(control => (Vector2?)control.Point)
                .FirstOrDefault();

    private static Opening Open(Player player, string name, Vector2 point, Action<string>? atClick)
    {
        player.MoveTo(point);
        player.FrameRecords?.Mark();
        player.Hold(Key.MouseLeft);
        var made = EngineObject.MadeSoFar;
        player.Release(Key.MouseLeft);
        atClick?.Invoke(name);
        List<FrameCost> frames = [player.LastFrame];
        List<FrameKind> kinds = [Classify(EngineObject.MadeSoFar - made, hasBuilt: false)];
        var quiet = 0;
        while (frames.Count < LongestOpening)
        {
            made = EngineObject.MadeSoFar;
            player.Step();
            var kind = Classify(EngineObject.MadeSoFar - made, kinds.Contains(FrameKind.Building));
            if (kind == FrameKind.Quiet && ++quiet == QuietFrames)
                break;
            if (kind != FrameKind.Quiet)
                quiet = 0;
            frames.Add(player.LastFrame);
            kinds.Add(kind);
        }
        // The quiet frames that confirmed the page are no part of its opening.
        var opened = kinds.FindLastIndex(kind => kind != FrameKind.Quiet) + 1;
        frames.RemoveRange(Math.Max(1, opened), frames.Count - Math.Max(1, opened));
        player.FrameRecords?.Write("opening " + name);
        return new(
            name,
            frames,
            kinds.Count(kind => kind == FrameKind.Building),
            kinds.Count(kind => kind == FrameKind.LoaderWait),
            quiet == QuietFrames
        );
    }

    /// <summary>
    /// A frame before any building that ends with the stack still opening, having made at most the bundle object
    /// that the template is read from, is the page loader's wait: a downloaded bundle's template is handed over a
    /// frame after it is asked for (one that came with the game in the call). Any frame that makes more, or waits
    /// after the page began to be built, is building.
    /// </summary>
    private static FrameKind Classify(int made, bool hasBuilt) =>
        !hasBuilt && UIManager.sInstance.IsOpeningPage && made <= BundleObjectsOpenedByTheLoader ? FrameKind.LoaderWait
        : made > 0 || IsWaiting() ? FrameKind.Building
        : FrameKind.Quiet;

    private static bool IsPageUnready() =>
        UIManager.sInstance.CurrentPage is { IsInitialized: false } page && page != null;

    /// <summary>
    /// Steps until what the condition looks for is there and stands complete, as an opening is followed, or until so
    /// many frames have gone by; answers whether it stood.
    /// </summary>
    public static bool WaitUntilStanding(Player player, Func<bool> isThere, int longestFrames)
    {
        for (var (frame, quiet) = (0, 0); frame < longestFrames; frame++)
        {
            var made = EngineObject.MadeSoFar;
            player.Step();
            quiet = EngineObject.MadeSoFar != made || IsWaiting() || !isThere() ? 0 : quiet + 1;
            if (quiet == QuietFrames)
                return true;
        }
        return false;
    }

    private static bool IsWaiting() =>
        UIManager.sInstance.IsOpeningPage || UILoading.sInstance.IsDisplay || IsPageUnready();

    /// <summary>Back out the way a player would, by Escape, until the entry can be clicked again.</summary>
    private static void GoHome(Player player, string name, Transform root)
    {
        for (var tries = 0; tries < EscapesTried; tries++)
        {
            if (UIManager.sInstance.PageBufferCount <= 1 && ControlIn(player, root) != null)
                return;
            player.Press(Key.Escape);
            player.Wait(0.3f);
        }
        UIManager.sInstance.ReturnToFirstPage();
        player.Wait(1);
        if (ControlIn(player, root) == null)
            throw new ScenarioFailure($"Escape did not lead back to the harbour from what \"{name}\" opened.");
    }
}
