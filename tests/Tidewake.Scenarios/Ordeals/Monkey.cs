namespace Tidewake.Scenarios;

/// <summary>Clicks, drags and presses keys at random, but the same way every time.</summary>
internal sealed class Monkey(Player player, int seed)
{
    private static readonly Key[] sKeys =
    [
        Key.Escape,
        Key.Enter,
        Key.Tab,
        Key.Space,
        Key.LeftShift,
        Key.LeftControl,
        Key.LeftAlt,
        Key.MouseRight,
        Key.Left,
        Key.Right,
        .. Enumerable.Range(0, 26).Select(letter => Key.A + letter),
        .. Enumerable.Range(0, 10).Select(digit => Key.Digit0 + digit),
    ];

    private readonly Random mDice = new(seed);
    private readonly Queue<string> mLatest = [];
    private readonly SortedDictionary<string, int> mTally = [];
    private float? mVeiledSince;

    /// <summary>What it did last, for the report of a failure.</summary>
    public string Trail => string.Join('\n', mLatest);

    /// <summary>How many of each kind of act it did.</summary>
    public string Tally => string.Join(", ", mTally.Select(kind => $"{kind.Value} {kind.Key}"));

    private Vector2 Anywhere => new Vector2(mDice.NextSingle(), mDice.NextSingle()) * Screen.Size;

    public void Act()
    {
        CheckTheVeil();
        switch (mDice.Next(100))
        {
            case < 55 when player.Controls() is { Count: > 0 } controls:
                var (path, point) = controls[mDice.Next(controls.Count)];
                Do("clicks on a control", path, () => player.Click(point));
                break;
            case < 65:
                Do("clicks anywhere", "a click", () => player.Click(Anywhere));
                break;
            case < 70:
                Do("drags", "a drag", () => player.Drag(Anywhere, Anywhere, frames: 3));
                break;
            case < 75:
                Do("turns of the wheel", "the wheel", () => player.TurnWheel(mDice.Next(-3, 4)));
                break;
            default:
                var key = sKeys[mDice.Next(sKeys.Length)];
                Do("keys", $"{key}", () => player.Press(key));
                break;
        }
    }

    /// <summary>
    /// A screen without controls, such as the harbour with its interface hidden, is left by a tap or a key; the monkey
    /// goes on playing while it waits, and only a screen that nothing leads out of in time is a dead end. In battle the
    /// ship answers the keys while the pointer aims.
    /// </summary>
    public void AwaitAControl()
    {
        const float LongestWaitSeconds = 60;
        const int FramesBetweenActs = 15;

        var end = Time.UnscaledNow + LongestWaitSeconds;
        for (var frame = 1; !Input.IsPointerCaptured && player.Controls().Count == 0; frame++)
        {
            if (Time.UnscaledNow > end)
                throw new ScenarioFailure(
                    $"Waited {LongestWaitSeconds} s in vain for any control. The middle of the screen lies under "
                        + $"{Player.LiesUnder(Screen.Size / 2)}.{LoadingMask()}\n{PageStack()}\n"
                        + Player.WhereLabelsStand()
                );
            if (frame % FramesBetweenActs == 0)
                Act();
            else
            {
                player.Step();
                CheckTheVeil();
            }
        }
    }

    /// <summary>
    /// The loading veil that a request raises goes with its answer, which the local server sends within the step. One
    /// that stands on longer than a show lives by default, while no page is opening and no level loading, waits for a
    /// hide that never comes: only its deadline lifts it, and a page opened within the minute before has moved that
    /// a minute away.
    /// </summary>
    private void CheckTheVeil()
    {
        const float Grace = 2;

        var veil = MonoSingleton<UILoading>.sInstance;
        if (
            veil is not { IsDisplay: true }
            || veil == null
            || UIManager.sInstance is { IsOpeningPage: true }
            || LoadingScreen.IsLoadingLevel
        )
        {
            mVeiledSince = null;
            return;
        }
        mVeiledSince ??= Time.RealSinceStartup;
        var stood = Time.RealSinceStartup - mVeiledSince.Value;
        if (stood > veil.MaxDuration + veil.FadeInTime + Grace)
            throw new ScenarioFailure(
                $"The loading veil has stood {stood:F1} s with no page opening.{LoadingMask()}\n{PageStack()}"
            );
    }

    /// <summary>The pages on the stack, from the bottom, and how far each is shown.</summary>
    private static string PageStack()
    {
        if (UIManager.sInstance is not { } manager || manager == null)
            return "No page stack.";
        var stack =
            (List<UIPage>)
                typeof(UIManager)
                    .GetField(
                        "mPageBuffer",
                        System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic
                    )!
                    .GetValue(manager)!;
        var pages = stack.Select(page =>
            page == null
                ? "a destroyed page"
                : $"{page.PageType} (active {page.SceneObject.ActiveSelf}, alpha {page.CanvasGroup.Alpha:F2}, "
                    + $"blocks {page.CanvasGroup.BlocksRaycasts}, fading {page.IsPlayFadeAnim})"
        );
        var current = manager.CurrentPage;
        return $"The pages: {string.Join(", ", pages)}; the current page {(current == null ? "none" : current.PageType)}.";
    }

    /// <summary>How deep the loading mask is held, and for how long yet, when it stands.</summary>
    private static string LoadingMask()
    {
        if (MonoSingleton<UILoading>.sInstance is not { IsDisplay: true } mask)
            return "";
        static object? Field(UILoading mask, string name) =>
            typeof(UILoading)
                .GetField(name, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)
                ?.GetValue(mask);
        var until = (float)(Field(mask, "mAutoFadeOutTime") ?? 0f);
        return $" The loading mask is held {Field(mask, "mIndexer")} deep, {until - Time.RealSinceStartup:F1} s more.";
    }

    private void Do(string kind, string name, Action act)
    {
        const int Remembered = 8;

        mTally[kind] = mTally.GetValueOrDefault(kind) + 1;
        mLatest.Enqueue(name);
        if (mLatest.Count > Remembered)
            mLatest.Dequeue();
        act();
    }
}
