/*
 * Lists the rewards for days logged in, matching the server's claim states, the day labels and the
 * rewards by position. It fills the list when enabled and again at each DataUpdateListener call,
 * which check-in updates raise too. Items stay allocated between runs and are filled again in
 * place.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The rewards for 1, 2, 3 … days of logging in, each with its claim button.</summary>
public partial class AddUpReward : UIComponent
{
    public AddUpRewardItem RewardItem = null!;
    public Transform GridTrans = null!;

    private ObjectPool<AddUpRewardItem>? mRewardItemPool;

    private static LoginRewardDataManeger Manager => PlayerDataManager.sInstance.LoginRewarData;

    public void UpdateReward() => StartRoutine(UpdateRewardItem());

    // One item a frame. The labels cap the count: a text of five days shows five rewards.
    public IEnumerator UpdateRewardItem()
    {
        // Before the first state arrives there is nothing to list; its arrival raises the listener
        // and runs this again.
        if (Manager.LoginRewardState is not { } state)
            yield break;
        var labels = Loc.Text("LOC_LOGIN_DAYS").Split('|');
        var count = Math.Min(Manager.AddUpRewardDic.Count, labels.Length);
        var isFirstRun = mRewardItemPool is null;
        if (isFirstRun)
        {
            mRewardItemPool = new ObjectPool<AddUpRewardItem>(RewardItem);
            mRewardItemPool.FreeAll();
        }
        var pool = mRewardItemPool!;
        for (var i = 0; i < count; i++)
        {
            // A later run takes item i if it exists and allocates only those still missing, as
            // when the first run ended early.
            var item =
                !isFirstRun && i < pool.AllocatedObjects.Count ? pool.AllocatedObjects[i] : pool.Allocate(GridTrans);
            var entries = state.AccumulateAlltimeLrs;
            // Past the end of the server's entries the state is null, which the item shows as not
            // yet earned.
            item.InitItem(i < entries.Count ? entries[i] : null, i, labels[i]);
            yield return Wait.EndOfFrame;
        }
    }

    protected override void OnEnable()
    {
        UpdateReward();
        Manager.DataUpdateListener += UpdateReward;
    }

    protected override void OnDisable() => Manager.DataUpdateListener -= UpdateReward;
}
