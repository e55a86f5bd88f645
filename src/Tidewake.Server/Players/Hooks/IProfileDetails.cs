namespace Tidewake.Server.Players;

/// <summary>A feature with something to add to what others see of a player, real or simulated.</summary>
public interface IProfileDetails
{
    void Describe(Profile profile);
}
