namespace Tidewake.Server.Ships;

/// <summary>Who sails with a ship: its commander, the skills that act in battle, and the attributes they give.</summary>
/// <param name="Skills">Each at its level, in the order learned.</param>
public sealed record Crew(uint CommanderId, IReadOnlyList<skill_data> Skills, IReadOnlyList<Bonus> Bonuses)
{
    public static readonly Crew None = new(0, [], []);
}
