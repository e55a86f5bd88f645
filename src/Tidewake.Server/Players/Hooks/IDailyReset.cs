namespace Tidewake.Server.Players;

/// <summary>A feature that is told of a role's new day: at midnight, or for an absent player before the next login's pushes.</summary>
public interface IDailyReset
{
    void OnNewDay(Account account);
}
