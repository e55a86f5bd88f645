/*
 * Drives a collection tab's progress text, completion mark, new hint and red point from one
 * collection id. SetCollectionId stores the id and redraws them all, while opening the tab reports
 * to the activity manager and redraws only the hint and the point. Until an id of 1 or more is
 * set, each refresh leaves its marks as they are.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>The marks of a collection's tab: its progress, completion, a tier to claim, or that it is new.</summary>
public class UIShipCollectionTab : ShipCollectionMarks
{
    private int mCollectionId;

    public void SetCollectionId(int collectionId)
    {
        mCollectionId = collectionId;
        RefreshTabState();
    }

    public void AddToggleListener(Action<bool> call) => mToggle?.OnValueChanged.AddListener(call);

    /// <summary>Opened, the collection stops being new.</summary>
    public override void OnValueChanged(bool pressed)
    {
        if (!pressed)
            return;
        // The manager hears of the opening first, since the refresh below asks it again whether
        // the collection is new.
        ActivityShipCollectionManager.sInstance.OnNewCollectionSelected(mCollectionId);
        RefreshRedPointState();
    }

    public override void RefreshTabState()
    {
        RefreshProgress();
        RefreshCompleteState();
        RefreshRedPointState();
    }

    public void RefreshProgress()
    {
        if (mCollectionId >= 1)
            ProgressText?.Value = string.Create(
                CultureInfo.InvariantCulture,
                $"{Collections.GetTotalCollectedCount(mCollectionId)}/{ShipCollectionInfoDataManager.sInstance.GetTotalCount(mCollectionId)}"
            );
    }

    public void RefreshCompleteState()
    {
        if (mCollectionId > 0)
            CompleteObject?.SetActive(Collections.IsAllRewardReceived(mCollectionId));
    }

    public void RefreshRedPointState()
    {
        if (mCollectionId <= 0)
            return;
        var isNew = ActivityShipCollectionManager.sInstance.IsNewCollection(mCollectionId);
        SetNewHintActive(isNew);
        // A new collection with a reward waiting shows only the new hint; the point has to wait
        // until IsNewCollection turns false.
        SetRemindPointActive(!isNew && Collections.HasRewardToClaim(mCollectionId));
    }
}
