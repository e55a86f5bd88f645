namespace Tidewake.Game.Lobby;

/// <summary>A commander skill: its skill level, from 1, and its place among that level's choices, from 0.</summary>
public class CommanderLearnSkill
{
    /// <summary>On the wire a skill is <c>Level × 10 + Index</c>.</summary>
    public const int SKILL_DIVISOR = 10;

    public int Index;
    public int Level = 1;

    public CommanderLearnSkill() { }

    public CommanderLearnSkill(study_skill_captain message) =>
        (Level, Index) = ((int)message.Level, (int)message.Index);

    public int GetSkillSet() => Index + Level * SKILL_DIVISOR;

    public void InitBySkillSet(int skillSet) => (Index, Level) = (skillSet % SKILL_DIVISOR, skillSet / SKILL_DIVISOR);

    public bool IsEquals(CommanderLearnSkill? skill) => skill != null && skill.Level == Level && skill.Index == Index;

    public string GetSkillIndexString() => Util.ToRoman(Level);

    public study_skill_captain ToProto() => new() { Level = (uint)Level, Index = (uint)Index };
}
