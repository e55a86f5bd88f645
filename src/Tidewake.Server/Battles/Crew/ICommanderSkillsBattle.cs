namespace Tidewake.Server.Battles;

/// <summary>What a commander's triggered skills do in their battle.</summary>
internal interface ICommanderSkillsBattle : IBattleNews
{
    IReadOnlyDictionary<int, effects_info_raw> Effects { get; }

    /// <summary>The hulls, and the buffs on them.</summary>
    Hull Hull { get; }
}
