namespace Tidewake.Game.Lobby;

/// <summary>Holds unless the system configuration switches ranked play off (row 10, 14 at 0).</summary>
public class UILadderUnlockCondition : UISystemUnlockCond
{
    private const int LadderSystem = 10;
    private const int LadderSwitch = 14;

    private bool mIsUnlock = true;

    public UILadderUnlockCondition()
    {
        if (SystemConfigDataManager.sInstance.GetSystemConfigData(LadderSystem, LadderSwitch) is { } row)
            mIsUnlock = row.Value != 0;
    }

    public override bool IsUnlocked() => mIsUnlock;
}
