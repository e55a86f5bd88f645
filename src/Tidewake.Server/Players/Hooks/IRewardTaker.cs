namespace Tidewake.Server.Players;

/// <summary>A feature that is shown every reward granted, and books the part that is its own.</summary>
public interface IRewardTaker
{
    void Take(Account account, reward_detailed reward);
}
