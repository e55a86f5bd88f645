namespace Tidewake.Server.Activities;

/// <summary>A feature whose records in the activities follow the clock, brought up to date before a login's records leave.</summary>
public interface IProgressAtLogin
{
    void BringUpToDate(Account account, uint now);
}
