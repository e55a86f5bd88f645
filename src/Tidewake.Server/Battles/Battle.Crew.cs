namespace Tidewake.Server.Battles;

// The battle's use of its commanders' skills, whose levels the ships carry.
internal sealed partial class Battle : ICommanderSkillsBattle
{
    private readonly CommanderSkills mCommanderSkills;

    IReadOnlyDictionary<int, effects_info_raw> ICommanderSkillsBattle.Effects => mRules.Effects;

    Buff ICommanderSkillsBattle.BuffFrom(effects_info_raw effect, Warship ship) => BuffFrom(effect, ship);

    void ICommanderSkillsBattle.AddBuff(Warship ship, Buff buff) => AddBuff(ship, buff);

    void ICommanderSkillsBattle.SendTo(Warship ship, IMessage message) => SendTo(ship, message);
}
