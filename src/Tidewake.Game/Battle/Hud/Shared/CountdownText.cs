namespace Tidewake.Game.Battle;

/// <summary>Writes seconds left into a label, and only when what it shows changes.</summary>
public struct CountdownText
{
    /// <summary>Below this many seconds, tenths are shown.</summary>
    public const float CD_TIME_DOWN = 9.91f;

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
            label.Value = (tenths * 0.1f).ToString("f1");
    }

    public void WriteWhole(Text label, int seconds)
    {
        if (Changes(seconds * 10))
            label.Value = seconds.ToString();
    }

    private bool Changes(int tenths)
    {
        var isNew = mShownTenths != tenths;
        mShownTenths = tenths;
        return isNew;
    }
}
