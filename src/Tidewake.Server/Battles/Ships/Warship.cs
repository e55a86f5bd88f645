namespace Tidewake.Server.Battles;

/// <summary>One ship in a battle, as the server knows it.</summary>
internal sealed class Warship
{
    public const float FullOxygen = 10_000;

    /// <param name="sideOffset">What the wire takes off a side: a custom room plays its sides as 0 and 1.</param>
    public Warship(Entrant entrant, uint id, MapPoint berth, int sideOffset = 0)
    {
        SideOffset = sideOffset;
        (Entrant, Id, Position, Heading) = (entrant, id, berth.Position, berth.Direction);
        Role = entrant.Bot is { } bot
            ? new role_data
            {
                RoleId = (uint)bot.id,
                InstId = id,
                RoleType = role_data.Types.TYPE.Npc,
            }
            : new role_data
            {
                RoleId = id,
                InstId = id,
                RoleType = role_data.Types.TYPE.User,
            };
        Tally = new Tally((uint)entrant.Ship.id);
        Attributes = new LiveAttributes(entrant.Attributes)
        {
            [AttrShipId] = entrant.Ship.id,
            [AttrGroup] = Sides.OnWire(entrant.Side, sideOffset),
            [AttrLevel] = entrant.Ship.level,
            [AttrModel] = entrant.PaintId,
            [AttrCurO2] = FullOxygen,
        };
        Life = MaxLife;
    }

    public Entrant Entrant { get; }
    public uint Id { get; }
    public role_data Role { get; }
    public LiveAttributes Attributes { get; }
    public Tally Tally { get; }
    public Sightings Sightings { get; } = new();
    public List<Buff> Buffs { get; } = [];

    /// <summary>Changes an attribute that she came with; her buffs still act on it, and clients hear of it.</summary>
    public void Refit(ROLE_ATTR_E attribute, float value)
    {
        Attributes[attribute] = value;
        Attributes.ApplyBuffs(Buffs.SelectMany(buff => buff.Changes));
    }

    public List<SkillSlot> Skills { get; } = [];

    /// <summary>The skills of its commander that act in this battle.</summary>
    public List<CrewLevel> Crew { get; } = [];

    /// <summary>Triggered crew skills that act once a battle and have.</summary>
    public HashSet<int> CrewTriggered { get; } = [];

    /// <summary>The damage that each part has taken since it was last whole.</summary>
    public Dictionary<ShipPart, float> Wear { get; } = [];

    /// <summary>Who has hurt this ship, and how much.</summary>
    public Dictionary<Warship, uint> Attackers { get; } = [];

    /// <summary>When each of its mounts that has fired may fire again; a mount not here is loaded.</summary>
    public Dictionary<uint, MountReload> Reloads { get; } = [];

    /// <summary>The first volley of its main guns' running alternate fire, if any.</summary>
    public AlternateFire? AlternateVolley { get; set; }

    /// <summary>When each kind of consumable may next be used.</summary>
    public Dictionary<int, float> ItemReadyAt { get; } = [];

    public Dictionary<int, int> ItemsUsed { get; } = [];

    /// <summary>The kits of each kind bought in this battle once she had none left of it.</summary>
    public Dictionary<int, int> KitsBought { get; } = [];

    /// <summary>The provisions and flags that its captain has used in this battle, in the order of use.</summary>
    public List<item_info_raw> Goods { get; } = [];

    /// <summary>Kills of its planes that its client has been asked to confirm.</summary>
    public Dictionary<uint, kill_plane_by_attack_req> PlaneQuestions { get; } = [];

    public Vector3 Position { get; set; }
    public Vector3 Heading { get; set; }
    public float Speed { get; set; }

    /// <summary>A player's ship's way, in world units a second, between the last two places that the battle took for it.</summary>
    public Vector3 Velocity { get; set; }
    public Warship? Target { get; set; }
    public bool IsSubmerged { get; set; }
    public float MayDiveAt { get; set; }
    public float LastFiredAt { get; set; } = float.NegativeInfinity;
    public float LastTorpedoAt { get; set; } = float.NegativeInfinity;

    /// <summary>The way that it made between the positions that its client reported, in world units.</summary>
    public float Sailed { get; set; }

    /// <summary>The battle's time of its client's last report of where it is.</summary>
    public float ReportedAt { get; set; }

    /// <summary>
    /// How far beyond its way since the last report its client's next report may place it, in world units; the battle
    /// keeps it within its allowance for hulls, which a new ship has whole.
    /// </summary>
    public float Leeway { get; set; } = float.PositiveInfinity;

    // What ribbons and honours go by
    public float LastKillAt { get; set; } = float.NegativeInfinity;
    public (Warship? From, float StartedAt, uint Damage) SalvoTaken { get; set; }
    public Warship? SunkBy { get; set; }

    /// <summary>Where it was offered to come back after its last sinking.</summary>
    public (Vector3 Position, Vector3 Heading)? RevivalPlace { get; set; }
    public int FiresSuffered { get; set; }
    public int NearMisses { get; set; }
    public bool WasEverSeen { get; set; }

    /// <summary>The other sides whose clients have been told where it is, and hear of its moves.</summary>
    public HashSet<int> HeardBy { get; } = [];
    public bool StoodAlone { get; set; }

    /// <summary>Its status or its target has changed since clients last heard.</summary>
    public bool HasNews { get; set; }

    public int Side => Entrant.Side;

    public int SideOffset { get; }

    /// <summary>The sides that may see it: all but its own.</summary>
    public IReadOnlyList<int> Watchers { get; set; } = [];

    public bool IsObserver => Side == Sides.Observers;
    public ShipClass Class => (ShipClass)Entrant.Ship.type;
    public bool IsBot => Entrant.Bot != null;
    public bool IsAfloat => Life > 0;
    public float MaxLife => MathF.Round(this[AttrMaxLife]);

    public float Life
    {
        get => Attributes[AttrCurLife];
        set => Attributes[AttrCurLife] = Math.Clamp(MathF.Round(value), 0, MaxLife);
    }

    public float this[ROLE_ATTR_E attribute] => Attributes[attribute];

    public float DistanceTo(Warship other) => Vector3.Distance(Position, other.Position);

    /// <summary>Clients show the ammunition flag as a fire, the power flag as flooding and the reload flag as engine smoke.</summary>
    public role_msg Describe(role_attr attributes)
    {
        var status = new role_status
        {
            Alive = IsAfloat ? role_status.Types.alive_status.StatusAlive : role_status.Types.alive_status.StatusDead,
            Sink = IsSubmerged,
            CriticaldpAmmo = Buffs.Exists(buff => buff.EffectId == Buff.Fire),
            CriticaldpPower = Buffs.Exists(buff => buff.EffectId == Buff.Flooding),
            CriticaldpRudder = this[AttrRudderStatus] != 0,
            CriticaldpReload = this[AttrEngineStatus] != 0,
        };
        foreach (var side in Watchers)
            Sightings.WriteTo(status, side, Sides.OnWire(side, SideOffset));
        attributes.TargetInstId = Target?.Id ?? 0;
        return new role_msg
        {
            Rd = Role,
            Attr = attributes,
            Status = status,
        };
    }

    public battle_user Score(bool countsCaptures) =>
        new()
        {
            Rd = Role,
            Ud = Entrant.User,
            Side = (uint)Sides.OnWire(Side, SideOffset),
            Score = countsCaptures ? Tally.Counts.FlagOccupyAmount : Tally.Counts.KillAmount,
            Damage = Tally.Counts.Damage,
            KillAmount = Tally.Counts.KillAmount,
            KillPlaneAmount = Tally.Counts.KillPlaneAmount,
            DeadAmount = Tally.Counts.DeadAmount,
            TeamPlayScore = Tally.Counts.TeamPlayScore,
        };
}
