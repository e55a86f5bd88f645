namespace Tidewake.Server.Players;

/// <summary>The region that a player of the transfer server has chosen to move to.</summary>
[Stored("migrate_record")]
public sealed class MigrateRecord
{
    /// <summary>"SG", "NA" or "EU"; empty until chosen.</summary>
    public string Target = "";

    public uint SavedAt;
}
