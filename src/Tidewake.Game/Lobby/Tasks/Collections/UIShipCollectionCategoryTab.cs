/*
 * Sums up the collections of one category in the marks of its header. SetCollectionIdList supplies
 * the ids and draws the marks; afterwards the data events that the base class subscribes to, and
 * the toggles of the header and its tabs, trigger further refreshes, which count afresh from the
 * shared collection data.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>The marks of a category's header: how many of its collections are complete, new ones, tiers to claim.</summary>
public class UIShipCollectionCategoryTab : ShipCollectionMarks
{
    private List<int> mCollectionIdList = [];

    public void SetCollectionIdList(List<int> idList)
    {
        mCollectionIdList = idList;
        RefreshTabState();
    }

    public override void RefreshTabState()
    {
        RefreshProgress();
        RefreshCompleteState();
        RefreshRedPointState();
    }

    public override void OnValueChanged(bool pressed)
    {
        if (pressed)
            RefreshRedPointState();
    }

    public void OnChildTabValueChanged(bool pressed) => OnValueChanged(pressed);

    /// <summary>
    /// A collection is complete here when all its tiers have been received, not when all its items
    /// are collected.
    /// </summary>
    public int GetTotalCompletedCount() => mCollectionIdList.Count(Collections.IsAllRewardReceived);

    public bool HasNewCollection() => mCollectionIdList.Exists(ActivityShipCollectionManager.sInstance.IsNewCollection);

    public bool HasRewardToClaim() => mCollectionIdList.Exists(Collections.HasRewardToClaim);

    private void RefreshProgress() =>
        ProgressText?.Value = string.Create(
            CultureInfo.InvariantCulture,
            $"{GetTotalCompletedCount()}/{mCollectionIdList.Count}"
        );

    private void RefreshCompleteState() =>
        CompleteObject?.SetActive(GetTotalCompletedCount() >= mCollectionIdList.Count);

    private void RefreshRedPointState()
    {
        // The new mark takes precedence: the red dot appears only when no collection is new, so
        // the two are not shown together.
        var isNew = HasNewCollection();
        SetNewHintActive(isNew);
        SetRemindPointActive(!isNew && HasRewardToClaim());
    }
}
