namespace Tidewake.Game.Lobby;

/// <summary>One slide of the market's preview: a picture and the host's line.</summary>
public class ActivityConfigBlackMarketPreview
{
    public int BeginTime;
    public int EndTime;
    public string Picture = "";

    /// <summary>A server text.</summary>
    public string Text = "";

    public bool IsTimeValid() => MarketClock.Contains(BeginTime, EndTime);
}
