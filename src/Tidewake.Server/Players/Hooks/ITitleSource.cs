namespace Tidewake.Server.Players;

/// <summary>
/// A feature that earns titles while the player may not be there to hear of them: they are handed over once the
/// client has the list of titles, so that each comes as news of its own.
/// </summary>
public interface ITitleSource
{
    /// <summary>The titles earned and not yet given; they are given once taken.</summary>
    IEnumerable<role_alias_owner> TakeOwed(Account account);
}
