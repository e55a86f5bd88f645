namespace Tidewake.Server.Battles;

/// <summary>What an event battle sets against a team, and what it pays the team on top.</summary>
/// <param name="RivalTeams">
/// Teams of captains who sail against the team under their own names, each a side of its own after the team's.
/// </param>
/// <param name="Bonus">Percent of silver and of honour.</param>
internal sealed record EventTerms(
    IReadOnlyList<IReadOnlyList<(string Name, ShipDesign Ship)>> RivalTeams,
    (int Silver, int Honour) Bonus
);
