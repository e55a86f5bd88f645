namespace Tidewake.Game.Lobby;

/// <summary>How many challenge cards a player may have under way at once.</summary>
public static class ChallengeTaskItemSlotInfo
{
    public const int NORMAL_SLOT_COUNT = 2;
    public const int PREMIUM_SLOT_COUNT = 1;

    public static int GetCurrentPlayerSlotNum() =>
        PlayerDataManager.sInstance.CurrentPlayerData.ExAccountLeftTime > 0
            ? NORMAL_SLOT_COUNT + PREMIUM_SLOT_COUNT
            : NORMAL_SLOT_COUNT;
}
