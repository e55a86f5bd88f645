namespace Tidewake.Server.Battles;

/// <summary>What an event battle sets against a team, and what it pays the team on top.</summary>
/// <param name="Rivals">Captains who sail against the team under their own names.</param>
/// <param name="Bonus">Percent of silver and of honour.</param>
internal sealed record EventTerms(IReadOnlyList<(string Name, ShipDesign Ship)> Rivals, (int Silver, int Honour) Bonus);
