namespace Tidewake.Game.Lobby;

/// <summary>Which commander reply a response record stands for.</summary>
public enum CommanderRspType
{
    LearnSkill = 0,
    ResetSkill = 1,
    QuickRetrain = 2,
    CommanderUpgrade = 3,
    Commander2GlobalExp = 4,
    CommanderEquip = 5,
    CommanderDrawCard = 6,
}
