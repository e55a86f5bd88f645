namespace Tidewake.Game.Lobby;

/// <summary>How a retraining is paid: EXP and gold finish it, silver buys a part, free pays nothing.</summary>
public enum CommanderQuickRetrainType
{
    Exp = 0,
    Gold = 1,
    Silver = 2,
    Free = 3,
}
