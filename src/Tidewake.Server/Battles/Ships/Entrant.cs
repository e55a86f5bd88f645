namespace Tidewake.Server.Battles;

/// <summary>A ship and its captain, as they enter a battle.</summary>
/// <param name="Attributes">Indexed by <see cref="ROLE_ATTR_E"/>.</param>
internal sealed record Entrant(string Name, int Side, ship_info_raw Ship, float[] Attributes)
{
    /// <summary>Null for a bot.</summary>
    public user_data? User { get; init; }

    /// <summary>Null for a player.</summary>
    public npc_ship_raw? Bot { get; init; }

    /// <summary>The share of its weapons' damage that its battle lets it deal, before a bot's skill (<see cref="BotSkill.DamageShare"/>).</summary>
    public float Strength { get; init; } = 1;

    /// <summary>The captain's level; 0 for a bot.</summary>
    public int Level { get; init; }

    /// <summary>How well a bot fights.</summary>
    public BotSkill Skill { get; init; } = BotSkill.Seasoned;

    public uint RoleId { get; init; }

    /// <summary>Degrees to starboard of its starting place's heading on which it starts.</summary>
    public float Bearing { get; init; }

    /// <summary>The team with which it was matched; 0 for none.</summary>
    public uint TeamId { get; init; }

    public uint PaintId { get; init; }
    public uint AvatarId { get; init; }
    public uint AvatarFrame { get; init; }
    public bool IsFullyReformed { get; init; }
    public Crew Crew { get; init; } = Crew.None;
}
