namespace Tidewake.Game.Lobby;

/// <summary>One exchange's result, as it floats over the window.</summary>
public class ExchangeGetItemData
{
    public ExchangeType type;

    /// <summary>The server granted something extra.</summary>
    public bool critical;
    public int num;
}
