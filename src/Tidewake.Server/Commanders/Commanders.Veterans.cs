/*
 * Tops up an account's barracks to at most twelve commanders, then sets levels, EXP and skills by
 * position in the list, without chance. Last, it puts one fitting commander aboard a ship and
 * pushes the list. The Shipyard must hold its ships by then, or nobody goes aboard.
 */
namespace Tidewake.Server.Commanders;

// A long career leaves a dozen commanders: some at the top level with elite EXP, one retraining aboard.
public sealed partial class Commanders
{
    private const int VeteranCount = 12;
    private const uint VeteranEliteExp = 6_000;
    private const uint VeteranRetrainedExp = 400;

    void IOutfitter.OutfitVeteran(Account account)
    {
        var barracks = account.Get<Barracks>();
        // Take yields nothing for a count of zero or less, so a barracks with twelve or more gains
        // none.
        var missing = Tables
            .All.OrderBy(row => row.id)
            .Where(row => barracks.Find((uint)row.id) is null)
            .Take(VeteranCount - barracks.Commanders.Count);
        foreach (var row in missing)
            barracks.Commanders.Add(new captain_info { Captainid = (uint)row.id, Level = RecruitLevel });
        for (var i = 0; i < barracks.Commanders.Count; i++)
        {
            var commander = barracks.Commanders[i];
            // Every third commander is at the top. Were TopLevel 10, index 4 would get level 5 and
            // index 10 level 1.
            commander.Level = i % 3 == 0 ? Tables.TopLevel : (uint)(1 + i % (int)Tables.TopLevel);
            commander.Curexp = IsTop(commander) ? VeteranEliteExp * (uint)(i + 1) : 0;
            for (uint level = 1; level <= Math.Min(commander.Level, 6); level++)
                commander.Skillset.Add(level * SkillDivisor);
        }
        var yard = account.Get<Shipyard>();
        var retraining = barracks.Commanders.Find(commander =>
            !IsTop(commander) && yard.Ships.Exists(ship => Fits(commander, ship))
        );
        if (retraining is not null && yard.Ships.Find(ship => Fits(retraining, ship)) is { } aboard)
            (retraining.Leadshipid, retraining.Holdshipid, retraining.State, retraining.Retrainexp) = (
                (uint)aboard.Id,
                (uint)aboard.Id,
                true,
                VeteranRetrainedExp
            );
        PushList(account);
    }

    /// <summary>
    /// A commander without a table row fits no ship.
    /// </summary>
    private bool Fits(captain_info commander, OwnedShip ship) =>
        Tables.Commander(commander.Captainid) is { } row
        && (row.nation == CommanderTables.EveryNation || row.nation == Use<ShipTables>().Level(ship).nation);
}
