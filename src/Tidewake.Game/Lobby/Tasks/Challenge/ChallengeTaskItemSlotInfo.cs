namespace Tidewake.Game.Lobby;

/// <summary>One slot of the new challenge's bar, and how many cards a player may have under way at once.</summary>
public class ChallengeTaskItemSlotInfo
{
    public static int PREMIUM_SLOT_COUNT = 1;
    public static int NORMAL_SLOT_COUNT = 2;

    // Faint, so that the slot's number sits behind its frame.
    private const float IndexAlpha = 0.1f;

    public int Idx;
    public TaskGridItemInfo? GridItemInfo;

    private readonly Color mIndexColor1 = GlobalDefine.COLOR_UI_02.WithAlpha(IndexAlpha);
    private readonly Color mIndexColor2 = GlobalDefine.COLOR_SHIPGOLD.WithAlpha(IndexAlpha);

    public static int SlotTotalNum => PREMIUM_SLOT_COUNT + NORMAL_SLOT_COUNT;

    public bool IsPremiumSlot => Idx >= NORMAL_SLOT_COUNT;
    public bool IsEmpty => GridItemInfo == null;
    public bool IsLocked => IsPremiumSlot && !HasPremiumTime;
    public int Index => IsLocked ? 0 : Idx + 1;
    public Color IndexColor => Idx < NORMAL_SLOT_COUNT ? mIndexColor1 : mIndexColor2;

    private static bool HasPremiumTime => PlayerDataManager.sInstance.CurrentPlayerData.ExAccountLeftTime > 0;

    public static int GetCurrentPlayerSlotNum() => HasPremiumTime ? SlotTotalNum : NORMAL_SLOT_COUNT;

    public ChallengeTaskItemSlotInfo Init(int idx, TaskGridItemInfo? gridItemInfo)
    {
        (Idx, GridItemInfo) = (idx, gridItemInfo);
        return this;
    }
}
