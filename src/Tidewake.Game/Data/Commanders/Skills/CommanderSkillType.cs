namespace Tidewake.Game.Data;

/// <summary>The variants of a commander skill's icon.</summary>
public static class CommanderSkillType
{
    public const string NORMAL = "normal_";
    public const string LOCK = "lock_";
    public const string RETRAIN = "retrain_";
    public const string LEARNT = "learnt_";
}
