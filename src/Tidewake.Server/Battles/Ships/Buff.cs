namespace Tidewake.Server.Battles;

/// <summary>Something that acts on a ship for a time: a skill, a repair, a fire, a leak, a broken part.</summary>
internal sealed record Buff(int EffectId, float EndsAt)
{
    public const int Fire = 20304;
    public const int Flooding = 20308;
    public const int BrokenPart = 20309;

    public uint Uuid { get; init; }
    public AttributeChange[] Changes { get; init; } = [];

    /// <summary>Hit points gained each second; negative for harm.</summary>
    public float LifeRate { get; init; }
    public Warship? Source { get; init; }
    public int SkillId { get; init; }
    public ShipPart? Part { get; init; }

    /// <summary>The share of the full hull below which it does no harm, though it burns on until put out; 0 for none.</summary>
    public float Floor { get; init; }

    /// <summary>While it lasts, nothing catches fire, floods or breaks.</summary>
    public bool Protects { get; init; }

    public bool IsHarm => EffectId is Fire or Flooding or BrokenPart;

    public buffer_operate_info ToWire(BUFFER_LIST_METHOD_E method, float now) =>
        new()
        {
            Method = method,
            Bi = new buffer_info
            {
                BufferId = (uint)EffectId,
                RemainTime = (uint)MathF.Ceiling(MathF.Max(EndsAt - now, 0)),
                Stack = 1,
                Uuid = Uuid,
                Param = Part?.Code ?? 0,
                Param1 = (uint)SkillId,
            },
        };
}
