/*
 * Fills the shelves with a button for each row of the honour table and the number of times the
 * user has earned it. Initialzie asks the cache for the user's record, and Show rebuilds the
 * buttons when it arrives. The buttons come from a pool, so showing again reuses them.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Every honour of the game, with how often the player has earned it.</summary>
public partial class UIBattleHonor : UIComponent
{
    public UIBattleHonorButton HonorItem = null!;

    /// <summary>By honour level.</summary>
    public Transform[] HonorsParent = [];

    private ObjectPool<UIBattleHonorButton>? mHonorPool;
    private UserInfo? mUserInfo;

    public void Initialzie(UserInfo user)
    {
        var cache = LocalCacheManager.sInstance;
        // The newest record is asked for when the user changes; showing the same user object again
        // uses the cache's other request.
        if (user == mUserInfo)
            cache.GetUserBattleInfo(user.UserData, Show);
        else
            cache.GetNewestBattleInfo(user.UserData, Show);
        mUserInfo = user;
    }

    private void Show(UserInfo? info)
    {
        if (this == null)
            return;
        (mHonorPool ??= new(HonorItem)).FreeAll();
        // Any missing part of the record leaves this null, and the honours are then still listed,
        // with a count of 0.
        var honours = info?.Battle?.HonorInfo?.Honors;
        foreach (var row in BattleHonorDataManager.sInstance)
        {
            // Levels beyond the shelves go to the nearest one: with three shelves, level 5 lands
            // on index 2.
            var parent = HonorsParent[Math.Clamp(row.Level, 0, HonorsParent.Length - 1)];
            var button = mHonorPool.Allocate(parent);
            button.Initialize(row.Id, row.Level, false, null);
            button.ShowHonorName();
            LetNameTakeTwoLines(button.NameText);
            button.IsShowDescription = true;
            button.SetNum((int)(honours?.FirstOrDefault(honour => honour.HonorType == row.Id)?.Amount ?? 0));
        }
    }

    // The name keeps its top below the honour and grows down into the room between the shelves' rows.
    private static void LetNameTakeTwoLines(Text name)
    {
        var rect = name.RectTransform;
        // The top edge is worked out before the size changes. With Y -10, pivot 0.5 and height 30
        // the top is 5; at height 56, Y becomes 5 - 28 = -23 and the top is still 5. A reused
        // button therefore doesn't drift.
        var top = rect.AnchoredPosition.Y + (1 - rect.Pivot.Y) * rect.SizeDelta.Y;
        rect.SizeDelta = new Vector2(HonourSize + Spacing - Theme.Gap / 2, NameHeight);
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = top - (1 - rect.Pivot.Y) * NameHeight };
        (name.Wraps, name.LineSpacing, name.Alignment) = (true, NameLineSpacing, Alignment.UpperCenter);
    }
}
