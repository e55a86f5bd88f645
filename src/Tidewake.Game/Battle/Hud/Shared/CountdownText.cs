using System.Globalization;

namespace Tidewake.Game.Battle;

/// <summary>Writes seconds left into a label, and only when what it shows changes.</summary>
public struct CountdownText
{
    /// <summary>Below this many seconds, tenths are shown.</summary>
    public const float CD_TIME_DOWN = 9.91f;

    private const int KeptWholeSeconds = 1000;

    // Countdowns tick several times a second on many labels at once, so each text is made only once.
    private static readonly string?[] sTenths = new string?[Maths.RoundToInt(CD_TIME_DOWN * 10) + 1];
    private static readonly string?[] sWhole = new string?[KeptWholeSeconds];
    private static NumberFormatInfo? sNumbers;

    private int? mShownTenths;

    public void Write(Text label, float seconds)
    {
        if (seconds < CD_TIME_DOWN)
            WriteTenths(label, seconds);
        else
            WriteWhole(label, Maths.RoundToInt(seconds));
    }

    public void WriteTenths(Text label, float seconds)
    {
        var tenths = Maths.RoundToInt(seconds * 10);
        if (Changes(tenths))
            label.Value = Kept(sTenths, tenths, static tenths => (tenths * 0.1f).ToString("f1", Loc.Numbers));
    }

    public void WriteWhole(Text label, int seconds)
    {
        if (Changes(seconds * 10))
            label.Value = Kept(sWhole, seconds, static seconds => seconds.ToString(Loc.Numbers));
    }

    private static string Kept(string?[] texts, int value, Func<int, string> write)
    {
        // The texts are written with the placeholders' number format, and written afresh when it changes.
        if (!ReferenceEquals(sNumbers, Loc.Numbers))
        {
            sNumbers = Loc.Numbers;
            Array.Clear(sTenths);
            Array.Clear(sWhole);
        }
        return value >= 0 && value < texts.Length ? texts[value] ??= write(value) : write(value);
    }

    private bool Changes(int tenths)
    {
        var isNew = mShownTenths != tenths;
        mShownTenths = tenths;
        return isNew;
    }
}
