namespace Tidewake.Server.SignIn;

/// <summary>A game server as the list offers it. They all live in this one process, each with its own accounts.</summary>
/// <param name="KcpTries">How often a client tries KCP before it falls back on TCP.</param>
public sealed record Region(uint Id, string NameKey, int KcpTries = 0)
{
    public const uint AgeLimited = 5;

    /// <summary>Accounts are moved to it; it is never a client's first choice.</summary>
    public const uint Transfer = 6;

    public static readonly Region[] All =
    [
        new(1, "LOC_KV_REGION_EU"),
        new(2, "LOC_KV_REGION_US", KcpTries: 1),
        new(3, "LOC_KV_REGION_LA", KcpTries: 1),
        new(AgeLimited, "LOC_KV_REGION_ASIA"),
        new(Transfer, "LOC_KV_REGION_RU"),
    ];

    /// <summary>Refuses an id that is not in the list.</summary>
    public static Region Of(long? id) => Array.Find(All, region => region.Id == id) ?? throw new Refusal();
}
