namespace Tidewake.Game.Battle;

/// <summary>Who won. The rewards follow in the mode's own result.</summary>
public class BattleResult
{
    /// <summary>Below 0 for a draw.</summary>
    public int WinTeamId { get; private set; }

    /// <summary>A <see cref="BATTLE_FAIL_TYPE"/>.</summary>
    public int FailedType { get; private set; }
    public bool Iswin { get; private set; }

    public BattleResult InitFromProto(battle_result result)
    {
        (WinTeamId, FailedType) = (result.WinSide, (int)result.FailType);
        SetWin();
        return this;
    }

    public void SetWin()
    {
        if (BattleManager.sInstance?.AvatarShip?.Attribute is { } own)
            Iswin = WinTeamId >= 0 && own.Attribute.Group == WinTeamId;
    }
}
