namespace Tidewake.Server.Battles;

internal sealed partial class Battle
{
    /// <summary>Ships that join a running battle, such as a wave of enemies; every client hears of them at once.</summary>
    public List<Warship> Reinforce(IEnumerable<Entrant> entrants)
    {
        List<Warship> joined = [];
        foreach (var entrant in entrants)
        {
            var berth = Berth(entrant.Side, joined.Count(other => other.Side == entrant.Side));
            var ship = new Warship(entrant, FirstBotId + (uint)Ships.Count, berth, SideOffset)
            {
                Watchers = [.. AllSides.Where(other => other != entrant.Side)],
            };
            ship.Skills.AddRange(mRules.SkillsOf(entrant.Ship));
            Ships.Add(ship);
            joined.Add(ship);
        }
        mCaptains.AddRange(joined.Where(ship => ship.IsBot).Select(ship => new BotCaptain(ship, this, mRules)));
        Broadcast(new multi_role_msg { Rm = { joined.Select(ship => ship.Describe(ship.Attributes.All())) } });
        Broadcast(Names());
        foreach (var ship in joined)
            TellMove(ship, new role_move_msg { Mis = { Lookout.PlaceOf(ship) } });
        return joined;
    }

    /// <summary>Ends the battle on a referee's word.</summary>
    public void Finish(BATTLE_OVER_TYPE ending, int winner)
    {
        if (!IsOver)
            End(ending, winner);
    }

    /// <summary>Restores a share of a ship's full hull, as a supply or a repair does.</summary>
    public void Repair(Warship ship, float share)
    {
        if (!ship.IsAfloat)
            return;
        mHull.Heal(ship, ship.MaxLife * share);
        ship.HasNews = true;
    }

    /// <summary>Puts an effect of the design on a ship, as a supply or a pick-up does.</summary>
    public void Grant(Warship ship, int effectId)
    {
        if (ship.IsAfloat && mRules.Effects.TryGetValue(effectId, out var effect))
            mHull.AddBuff(ship, mHull.BuffFrom(effect, ship));
    }
}
