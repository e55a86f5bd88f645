using static Client.SYS_GM_E;

namespace Tidewake.Server.Battles;

/// <summary>
/// The battle royale: every ship or pair is a side of its own, the storm closes in, ships outside it lose their hull
/// the faster the longer they stay, and drops lie on the sea: buffs from the start, a repair wherever a ship sank.
/// </summary>
internal sealed class Royale(IRoyaleBattle battle)
{
    /// <summary>How far beyond a drop's reach the server's idea of a ship may lie, for the way made between reports.</summary>
    private const float DropLeeway = 4;

    /// <summary>The share of the storm circle in which buff drops are laid.</summary>
    private const float DropSpread = 0.8f;

    private const float DropClearance = 6;

    /// <summary>How far from every ship's start the buff drops lie, so that they are sailed for.</summary>
    private const float DropsOffStart = 35;

    private readonly Dictionary<(uint Id, DROP_TYPE Type), Drop> mDrops = [];
    private readonly Dictionary<Warship, float> mStormGauges = [];
    private uint mLastDropId;

    /// <summary>The storm of a battle royale; none in any other mode.</summary>
    public StormCircle? Storm { get; private set; }

    public IEnumerable<(uint Id, DROP_TYPE Type, uint BuffId, Vector3 Position)> Drops =>
        mDrops.Values.Select(drop => (drop.Id, drop.Type, drop.BuffId, drop.Position));

    private Rulebook Rules => battle.Rules;
    private float Now => battle.Now;

    /// <summary>How full a ship's storm gauge is, in percent.</summary>
    public uint StormGaugeOf(Warship ship) => (uint)MathF.Round(mStormGauges.GetValueOrDefault(ship) * 100 / GaugeFull);

    private float GaugeFull => Math.Max(1, Rules.Setting(SysGmChijiSlipMaxValue));

    /// <summary>Raises the storm and lays the buff drops; the storm's clock starts with the battle.</summary>
    /// <param name="pace">How many times faster than the design the circle runs.</param>
    public void RaiseStorm(float pace)
    {
        if (!battle.IsRoyale || Storm != null)
            return;
        Storm = new StormCircle(Rules, battle.Map, battle.Dice, pace);
        var rows = Rules.Design.Rows<inbattle_pickup_raw>().ToList();
        if (rows.Count == 0)
            return;
        for (var i = 0; i < Rules.Setting(SysGmChijiBuffSum); i++)
        {
            if (OpenWaterInStorm() is { } place)
                Lay(
                    new Drop(++mLastDropId, DROP_TYPE.Buff, (uint)battle.Dice.Next(1, rows.Count + 1), place),
                    announce: false
                );
        }
    }

    /// <summary>
    /// A ship takes a drop that its client says it has reached: if the drop is still there, within reach of where
    /// the server knows the ship to be, and not the wreckage of the ship's own captain.
    /// </summary>
    /// <returns>Whether it took it.</returns>
    public bool TakeDrop(Warship ship, uint id, DROP_TYPE type)
    {
        if (
            Storm == null
            || !battle.IsRunning
            || !ship.IsAfloat
            || ship.IsObserver
            || !mDrops.TryGetValue((id, type), out var drop)
            || (type == DROP_TYPE.Blood && ship.Entrant.User?.UserId == id)
            || Vector2.Distance(SeaPlane.Of(ship.Position), SeaPlane.Of(drop.Position)) > ReachOf(drop) + DropLeeway
        )
            return false;
        mDrops.Remove((id, type));
        if (type == DROP_TYPE.Blood)
            battle.Repair(ship, Rules.Setting(SysGmChijiHpRecoverValue) / 100f);
        else if (Rules.Design.Rows<inbattle_pickup_raw>().ElementAtOrDefault((int)drop.BuffId - 1) is { } row)
            battle.Grant(ship, row.effect_id);
        battle.Broadcast(
            new blood_status_list { BloodList = { drop.ToWire(blood_status.Types.DBP_STATUS.Del, ship.Role) } }
        );
        battle.AnnounceChanges();
        return true;
    }

    /// <summary>What a client that comes into the battle is told of the storm, the drops and its own gauge.</summary>
    public IEnumerable<IMessage> StateFor(Warship own)
    {
        if (Storm == null)
            yield break;
        yield return Storm.Describe();
        yield return new blood_status_list
        {
            BloodList = { mDrops.Values.Select(drop => drop.ToWire(blood_status.Types.DBP_STATUS.Add)) },
        };
        yield return new chiji_circle_slip_value { CurValue = StormGaugeOf(own) };
    }

    /// <summary>Once a second: the circle's next phase, the gauges and the storm's harm, and the bots that sail over a drop.</summary>
    public void BlowStorm()
    {
        if (Storm == null)
            return;
        if (Storm.Advance(Now) is { } news)
            battle.Broadcast(news);
        var (rise, fall) = (Rules.Setting(SysGmChijiSlipAddValue), Rules.Setting(SysGmChijiSlipReduceValue));
        foreach (var ship in battle.Ships.Where(ship => ship.IsAfloat && !ship.IsObserver).ToList())
        {
            var isOutside = !Storm.Contains(ship.Position, Now);
            var before = mStormGauges.GetValueOrDefault(ship);
            var gauge = Math.Clamp(before + (isOutside ? rise : -fall), 0, GaugeFull);
            mStormGauges[ship] = gauge;
            if (gauge != before)
                battle.SendTo(ship, new chiji_circle_slip_value { CurValue = StormGaugeOf(ship) });
            if (!isOutside || gauge <= 0)
                continue;
            var harm = (uint)
                MathF.Ceiling(ship.MaxLife * Rules.Setting(SysGmChijiReduceLife) / 1000f * gauge / GaugeFull);
            battle.Harm(ship, (uint)MathF.Min(harm, ship.Life));
        }
        foreach (var bot in battle.Ships.Where(ship => ship.IsBot && ship.IsAfloat).ToList())
        {
            foreach (
                var drop in mDrops
                    .Values.Where(drop =>
                        Vector2.Distance(SeaPlane.Of(bot.Position), SeaPlane.Of(drop.Position)) <= ReachOf(drop)
                    )
                    .ToList()
            )
                TakeDrop(bot, drop.Id, drop.Type);
        }
    }

    /// <summary>A sunk ship leaves a repair drop under its captain's id, which that captain may not take.</summary>
    public void LeaveWreckage(Warship ship)
    {
        if (Storm == null || battle.IsOver)
            return;
        var id = ship.Entrant.User?.UserId ?? ship.Id;
        Lay(new Drop(id, DROP_TYPE.Blood, 0, ship.Position with { Y = 0 }), announce: true);
    }

    private void Lay(Drop drop, bool announce)
    {
        mDrops[(drop.Id, drop.Type)] = drop;
        if (announce)
            battle.Broadcast(new blood_status_list { BloodList = { drop.ToWire(blood_status.Types.DBP_STATUS.Add) } });
    }

    private float ReachOf(Drop drop) =>
        drop.Type == DROP_TYPE.Blood
            ? Rules.Setting(SysGmChijiHpRecoverRadius)
            : Rules.Design.Rows<inbattle_pickup_raw>().ElementAtOrDefault((int)drop.BuffId - 1)?.pick_range ?? 0;

    private Vector3? OpenWaterInStorm()
    {
        for (var tries = 0; tries < 40; tries++)
        {
            var angle = battle.Dice.NextSingle() * MathF.Tau;
            var distance = MathF.Sqrt(battle.Dice.NextSingle()) * Storm!.Radius * DropSpread;
            var place = new Vector3(
                Storm.Centre.X + MathF.Sin(angle) * distance,
                0,
                Storm.Centre.Y + MathF.Cos(angle) * distance
            );
            if (
                battle.Map.Clearance(place.X, place.Z) >= DropClearance
                && battle.Ships.All(ship => Vector3.Distance(ship.Position, place) >= DropsOffStart)
            )
                return place;
        }
        return null;
    }

    private sealed record Drop(uint Id, DROP_TYPE Type, uint BuffId, Vector3 Position)
    {
        public blood_status ToWire(blood_status.Types.DBP_STATUS status, role_data? taker = null) =>
            new()
            {
                Id = Id,
                Type = Type,
                BuffId = BuffId,
                Pos = Position.ToWire(),
                Status = status,
                UseRd = taker,
            };
    }
}
