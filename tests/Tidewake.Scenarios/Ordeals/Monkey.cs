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

    /// <summary>What it did last, for the report of a failure.</summary>
    public string Trail => string.Join('\n', mLatest);

    private Vector2 Anywhere => new Vector2(mDice.NextSingle(), mDice.NextSingle()) * Screen.Size;

    public void Act()
    {
        switch (mDice.Next(100))
        {
            case < 55 when player.Controls() is { Count: > 0 } controls:
                var (path, point) = controls[mDice.Next(controls.Count)];
                Do(path, () => player.Click(point));
                break;
            case < 65:
                Do("a click", () => player.Click(Anywhere));
                break;
            case < 70:
                Do("a drag", () => player.Drag(Anywhere, Anywhere, frames: 3));
                break;
            case < 75:
                Do("the wheel", () => player.TurnWheel(mDice.Next(-3, 4)));
                break;
            default:
                var key = sKeys[mDice.Next(sKeys.Length)];
                Do($"{key}", () => player.Press(key));
                break;
        }
    }

    private void Do(string name, Action act)
    {
        const int Remembered = 8;

        mLatest.Enqueue(name);
        if (mLatest.Count > Remembered)
            mLatest.Dequeue();
        act();
    }
}
