namespace Tidewake.Server.Battles;

// The battle's use of its ships' skills and goods, which act on the ships through its buffs.
internal sealed partial class Battle : IShipSkillsBattle
{
    private readonly ShipSkills mSkills;

    Rulebook IShipSkillsBattle.Rules => mRules;
    IReadOnlyList<Warship> IShipSkillsBattle.Ships => Ships;
    Smoke IShipSkillsBattle.Smoke => mLookout.Smoke;
    Hull IShipSkillsBattle.Hull => mHull;

    /// <inheritdoc cref="ShipSkills.UseSkill"/>
    public void UseSkill(Warship ship, ship_skill_req request) => mSkills.UseSkill(ship, request);

    /// <inheritdoc cref="ShipSkills.Admits"/>
    public bool Admits(Warship ship, IReadOnlyList<item_info_raw> items) => mSkills.Admits(ship, items);

    /// <inheritdoc cref="ShipSkills.UseItem"/>
    public void UseItem(Warship ship, item_info_raw item) => mSkills.UseItem(ship, item);

    /// <summary>A kit bought in battle, once she has used all she may of its kind, can be used as well.</summary>
    public void Restock(Warship ship, item_info_raw item, long count) => mSkills.Restock(ship, item, count);

    /// <inheritdoc cref="ShipSkills.LaySmoke"/>
    public void LaySmoke(Warship ship, scene_object_fog_req request, uint utcSeconds) =>
        mSkills.LaySmoke(ship, request, utcSeconds);

    /// <inheritdoc cref="ShipSkills.MayMark"/>
    public bool MayMark(Warship ship, mark_info mark) => mSkills.MayMark(ship, mark);

    /// <inheritdoc cref="ShipSkills.Dive"/>
    public void Dive(Warship ship, bool goesDown) => mSkills.Dive(ship, goesDown);

    Launch? IShipSkillsBattle.LastSquadron(Warship ship, int group) => mShots.LastSquadron(ship, group);
}
