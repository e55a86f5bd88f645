namespace Tidewake.Game.Data;

/// <summary>What everything that sits in a slot of the player's stores has in common.</summary>
public class PackageData
{
    public int Id;
    public int GridIndex;
    public bool IsNew;

    /// <summary>The activities in whose exchanges it can be spent.</summary>
    public List<int> ExchangeActiveIdList = [];
    public int Expire;
}
