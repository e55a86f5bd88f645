namespace Tidewake.Server.Ships;

/// <summary>A ship as it goes into battle. It is a copy, which a battle may keep.</summary>
/// <param name="Attributes">Indexed by <see cref="ROLE_ATTR_E"/>, with every bonus applied.</param>
public sealed record BattleShip(ship_info_raw Design, float[] Attributes)
{
    public int ShipId => Design.id;

    /// <summary>0 for a limited ship and for one without an owner.</summary>
    public int Slot { get; init; }
    public bool IsLimited { get; init; }
    public bool IsElite { get; init; }
    public int PaintId { get; init; }
    public int TraitId { get; init; }
    public Crew Crew { get; init; } = Crew.None;

    /// <summary>Rows of the ship skill sheet, and how often each may be used.</summary>
    public IReadOnlyList<(int Id, int Uses)> Skills { get; } =
        new List<(int Id, int Uses)>
        {
            (Design.ship_skill_1, Design.skill_1_limit),
            (Design.ship_skill_2, Design.skill_2_limit),
            (Design.ship_skill_3, Design.skill_3_limit),
            (Design.ship_skill_4, Design.skill_4_limit),
        }.FindAll(skill => skill.Id > 0);

    public float this[ROLE_ATTR_E attribute] => Attributes[(int)attribute];
}
