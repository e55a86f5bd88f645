namespace Tidewake.Server.Battles;

// The battle's use of its commanders' skills, whose levels the ships carry.
internal sealed partial class Battle : ICommanderSkillsBattle
{
    private readonly CommanderSkills mCommanderSkills;

    IReadOnlyDictionary<int, effects_info_raw> ICommanderSkillsBattle.Effects => mRules.Effects;
    Hull ICommanderSkillsBattle.Hull => mHull;
}
