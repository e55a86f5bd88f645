namespace Tidewake.Server.Players;

public interface ILevelListener
{
    /// <summary>Once for a rise, however many levels it spans.</summary>
    void OnLevelUp(Account account);
}
