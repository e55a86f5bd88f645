namespace Tidewake.Server.Players;

/// <summary>A feature that gives a role its first belongings.</summary>
public interface IOutfitter
{
    void OutfitNewRole(Account account) { }

    /// <summary>Adds what years of play would have earned, on top of a new role's outfit.</summary>
    void OutfitVeteran(Account account) { }
}
