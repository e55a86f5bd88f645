/*
 * Shows one reward tier and lets the player claim it or look at its contents. SetItem stores the
 * tier and writes its requirement; RefreshItemState then derives the state from the player's
 * collection data and switches the matching objects on. The same refresh runs on every data update
 * and on every received reward, so the state is recomputed each time and not stored. A claim only
 * sends a request, and the view changes when one of those events arrives.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One reward tier of a collection: still ahead, reached and claimable, or received.</summary>
public class CollectionRewardItem : UIComponent
{
    public SceneObject IncompleteObject = null!;
    public SceneObject CompleteObject = null!;
    public SceneObject ReceivedObject = null!;
    public Text NameText = null!;
    public Color IncompleteColor = Theme.Quiet;
    public Color CompleteColor = Theme.Gold;

    private ShipCollectionRewardItemData? mData;

    // A reached tier's claim button: amber on the first tier still to claim, plain on any later one, so that the
    // strip has one amber button however many tiers wait.
    public SceneObject FirstClaimObject = null!;
    /// <summary>
    /// Both claim buttons sit inside CompleteObject, so they are visible only while that is active
    /// too.
    /// </summary>
    public SceneObject LaterClaimObject = null!;

    private static ShipCollectionRuntimeData Collections => PlayerDataManager.sInstance.ShipCollectionData;

    public void SetItem(ShipCollectionRewardItemData data)
    {
        // The tier must be stored before the refresh, which reads mData.
        mData = data;
        NameText.Value = Loc.Format("LOC_SHIP_COLLECTION_REWARD_TIPS", data.RequireItemNum);
        RefreshItemState();
    }

    public void RefreshItemState()
    {
        // The events can arrive before SetItem has given the view a tier.
        if (mData is not { } tier)
            return;
        var received = Collections.IsRewardReceived(tier.Id);
        // Received is tested first, so exactly one of the three states holds. With 12 items
        // collected, an unreceived tier that requires 10 is complete and one that requires 20 is
        // incomplete; a received tier stays received whatever the count.
        var complete = !received && Collections.GetTotalCollectedCount(tier.CollectionId) >= tier.RequireItemNum;
        ReceivedObject.SetActive(received);
        CompleteObject.SetActive(complete);
        IncompleteObject.SetActive(!received && !complete);
        // Take tiers of 5, 10 and 20 with 12 items collected and nothing received: 5 is first to
        // claim, 10 is a later one and 20 is not complete. Once 5 is received, the next refresh
        // makes 10 the first. If the collection has no reward list, a complete tier counts as
        // first.
        var first = complete && IsFirstToClaim(tier);
        FirstClaimObject.SetActive(first);
        LaterClaimObject.SetActive(complete && !first);
        NameText.Color = received || complete ? CompleteColor : IncompleteColor;
    }

    // No lower tier of the collection waits to be claimed.
    private static bool IsFirstToClaim(ShipCollectionRewardItemData tier) =>
        ShipCollectionRewardDataManager.sInstance.GetData(tier.CollectionId) is not { } rewards
        || !rewards.RewardList.Exists(other =>
            other.Id != tier.Id
            && other.RequireItemNum < tier.RequireItemNum
            && !Collections.IsRewardReceived(other.Id)
            && Collections.GetTotalCollectedCount(tier.CollectionId) >= other.RequireItemNum
        );

    public void OnCompleteButtonClicked()
    {
        // The request names the tier by its own Id, while the preview below looks up its contents
        // by RewardId.
        if (mData is { } tier)
            NetworkManager.sInstance.Send(new ship_collect_reward_req { RewardId = (uint)tier.Id });
    }

    public void OnNotCompleteButtonClicked()
    {
        if (mData is { } tier)
            UICheckRewardsPanel.Refrash(tier.RewardId, "", "LOC_REWARD");
    }

    protected override void Awake()
    {
        // Two events feed the same refresh: one for the collected items, which decide
        // completeness, and one for received rewards. OnDestroy has to remove both.
        Collections.OnDataUpdate += RefreshItemState;
        Collections.OnRecieveReward += RefreshItemState;
    }

    protected override void OnDestroy()
    {
        // Without a player manager there is nothing left to unsubscribe from.
        if (PlayerDataManager.sInstance is not { } player)
            return;
        player.ShipCollectionData.OnDataUpdate -= RefreshItemState;
        player.ShipCollectionData.OnRecieveReward -= RefreshItemState;
    }

    /// <summary>
    /// Until the first refresh only the chest of the incomplete state is visible, as the other two
    /// states start hidden. The three share one stack, so a change of state does not move the
    /// caption.
    /// </summary>
    private Node Layout() =>
        Column(
                Stack(
                        IconButton(Glyph.TreasureChestOutline, OnNotCompleteButtonClicked, Emphasis.Quiet)
                            .Bind(out IncompleteObject),
                        Stack(
                                Button(Glyph.TreasureChest, "LOC_TASK_CLAIM", OnCompleteButtonClicked, Emphasis.Primary)
                                    .Named("ClaimTier")
                                    .Bind(out FirstClaimObject),
                                Button(Glyph.TreasureChest, "LOC_TASK_CLAIM", OnCompleteButtonClicked)
                                    .Named("ClaimLaterTier")
                                    .Bind(out LaterClaimObject)
                                    .Hidden()
                            )
                            .Bind(out CompleteObject)
                            .Hidden(),
                        Icon(Glyph.CheckCircle, 40).Tint(Theme.Ally).Bind(out ReceivedObject).Hidden()
                    )
                    // Room for the claim button's longest wording, French's, beside its chest.
                    .Size(192, 64),
                Caption().Centred().Bind(out NameText)
            )
            .Gap(4)
            .Width(208);
}
