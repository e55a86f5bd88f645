namespace Tidewake.Server.Ships;

/// <summary>The feature that mans a ship as it goes into battle.</summary>
public interface ICrewing
{
    Crew CrewOf(Account account, int shipId);
}
