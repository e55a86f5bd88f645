/*
 * Holds one level of the season and answers what the current player may still do with it. Init
 * fills the table's side from the wire; the lock and claim questions go through a
 * BattlePassLevelItemData that joins this level with the player's flag for it. The answers
 * therefore follow the progress held by BattlePassDataManager.Current, and nothing about the
 * player is stored here.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>One level of the season's table, with its free and advanced tracks.</summary>
public class WarOrderRewardLevel
{
    public int Level;
    public bool IsMilestone;

    /// <summary>Reaching the level before this one brings the milestone notice.</summary>
    public bool IsShowMilestone;

    public int UpgradeCost;

    /// <summary>What a player at this level needs for the next one.</summary>
    public int UpgradeExp;

    public List<WarOrderReward> FreeList = [];
    public List<WarOrderReward> AdvancedList = [];
    public REWARD_BOX_TYPE FreeBoxType;
    public REWARD_BOX_TYPE AdvancedBoxType;

    public void Init(war_order_reward_level level)
    {
        Level = (int)level.Level;
        UpgradeCost = (int)level.UpgradeCost;
        UpgradeExp = (int)level.UpgradeExp;
        FreeBoxType = (REWARD_BOX_TYPE)level.FreeBoxType;
        AdvancedBoxType = (REWARD_BOX_TYPE)level.AdvancedBoxType;
        IsMilestone = level.Milestone == 1;
        IsShowMilestone = level.ShowMilestone == 1;
        // The box types are set before the lists, since each reward is handed its track's type
        // while the list is built.
        FreeList = [.. level.FreeList.Select(reward => Reward(reward, FreeBoxType))];
        AdvancedList = [.. level.AdvancedList.Select(reward => Reward(reward, AdvancedBoxType))];
    }

    private static WarOrderReward Reward(war_order_reward wire, REWARD_BOX_TYPE boxType)
    {
        var reward = new WarOrderReward();
        reward.Init(wire, boxType);
        return reward;
    }

    public bool IsHaveFreeReward => FreeList is { Count: > 0 };

    public bool IsHaveAdvancedReward => AdvancedList is { Count: > 0 };

    /// <summary>
    /// Levels count from zero inside and from one on screen: Level 0 reads "1".
    /// </summary>
    public string LevelUIString => (Level + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Built anew on each read, so the flag is looked up afresh; it is null when the progress is
    /// missing or holds no entry for this level.
    /// </summary>
    private BattlePassLevelItemData Item =>
        new()
        {
            BaseData = this,
            Flag = BattlePassDataManager.Current?.CurrentWarOrderInfo?.GetWarOrderRewardFlag(Level),
        };

    public bool IsLocked => Item.IsLocked();

    /// <summary>
    /// Missing progress counts as locked, the same as a player without the pass.
    /// </summary>
    public bool IsAdvancedLocked =>
        IsLocked || BattlePassDataManager.Current?.CurrentWarOrderInfo is not { Advanced: true };

    public bool IsItemGot(bool isFree) => Item.IsItemGot(isFree);

    public bool IsHaveFreeRewardBox => FreeBoxType != REWARD_BOX_TYPE.None && !IsItemGot(true);

    public bool IsHaveAdvancedRewardBox => AdvancedBoxType != REWARD_BOX_TYPE.None && !IsItemGot(false);
}
