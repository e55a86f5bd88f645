/*
 * Plays a draw from the server's reply to the reward box. ReceiveLuckyRsp stores the reply,
 * SetLucky works out how many steps bring the light to the prize and how long each lasts, and
 * Update walks them by mIndex. After the last step it shows the prize, lays the panel out anew and
 * calls ResetLucky, which gives the page its buttons back. Steps count positions in
 * mAvailableItemList, so the light lands on the prize only if that list stays unchanged during the
 * run.
 */
namespace Tidewake.Game.Lobby;

// The light that laps the drawable slots, slow, fast and slow again, and stops on the prize that the server drew.
public partial class UIRoulettePanel
{
    public void ReceiveLuckyRsp(lucky_roulette_rsp message)
    {
        // A draw that starts no run would leave the draw's indicator up for its whole time.
        if (message.Code != ROULETTE_ERROR.Success)
        {
            UILoading.sInstance.Hide();
            return;
        }
        mLuckyRewardData = message;
        // Fewer than two slots leave nothing to lap, so the prize shows at once; this path hides
        // the loading indicator itself, as SetLucky does for a run.
        if (mAvailableItemList.Count < 2)
        {
            UILoading.sInstance.Hide();
            ShowLuckyItem();
            UpdatePanel();
            return;
        }
        SetLucky();
        SetItemLight(0, false, mTimeArray[0]);
    }

    private void ShowLuckyItem()
    {
        if (mLuckyRewardData is not { } reply || mRouletteConfigData is not { } config)
            return;
        // The reply's RewardId is matched with a slot's RewardIndex, not with that slot's own
        // RewardId.
        foreach (
            var slot in config.RewardList.Where(slot => slot.RewardIndex >= 0 && slot.RewardIndex == reply.RewardId)
        )
        {
            if (slot.RewardId < 1)
            {
                if (slot.GetGameItemBase() is { } item)
                    UIGetRewardBox.sInstance.Show(
                        [item],
                        GetRewardBoxButtonType.OkAndCancel,
                        GetRewardBoxType.GotReward
                    );
            }
            else
                UIGetRewardBox.sInstance.Show(
                    slot.RewardId,
                    GetRewardBoxButtonType.OkAndCancel,
                    GetRewardBoxType.GotReward
                );
        }
    }

    private void SetLucky()
    {
        var count = mAvailableItemList.Count;
        var won = 0;
        for (var i = 0; i < count; i++)
            if (
                mAvailableItemList[i].RouletteRewardData is { RewardIndex: >= 0 } slot
                && slot.RewardIndex == mLuckyRewardData!.RewardId
            )
                won += i + 1;
        // With 5 slots, 2 circles and the prize at position 3, won is 4 and there are 14 steps;
        // the last, 13, lights 13 % 5 = 3.
        var steps = count * Circles + won;
        mTimeArray = new float[steps];
        // By default the first step lasts 2 * 0.1 * 1.6 = 0.32 seconds and the last 0.48; a single
        // step would divide by zero.
        for (var i = 0; i < steps; i++)
            mTimeArray[i] = 2 * SpeedTime * RateCurve.Evaluate(steps == 1 ? 0 : (float)i / (steps - 1));
        UIManager.sInstance.DisablePageAllButtons(true);
        (mIndex, mTimer, mIsOnLucky) = (0, 0, true);
        UILoading.sInstance.Hide();
    }

    protected override void Update()
    {
        FitRingToRoom();
        if (!mIsOnLucky)
            return;
        mMusTimer += Time.Delta;
        // ResetLucky leaves mMusTimer at the full interval, so the first sound comes as the run
        // starts.
        if (mMusTimer > mMusicTime)
        {
            mMusTimer = 0;
            AudioManager.sInstance?.PlaySfx(AudioManager.ClipType.SFX_BONUS_SPIN2);
        }
        mTimer += Time.Delta;
        if (mTimer <= mTimeArray[mIndex])
            return;
        mIndex++;
        // The overshoot is dropped, so a frame moves the light one step at most.
        mTimer = 0;
        if (mIndex < mTimeArray.Length)
        {
            SetItemLight(mIndex, false, mTimeArray[mIndex]);
            return;
        }
        var last = mTimeArray.Length - 1;
        ShowLuckyItem();
        UpdatePanel();
        ResetLucky();
        if (mAvailableItemList.Count > 0)
            SetItemLight(last, true, 0);
    }

    private void SetItemLight(int i, bool isEnd, float time)
    {
        var count = mAvailableItemList.Count;
        if (count == 0)
            return;
        if (isEnd)
        {
            mAvailableItemList[i % count].SetLight(false, 0);
            return;
        }
        if (i > 0)
            mAvailableItemList[(i - 1) % count].SetLight(false, 0);
        mAvailableItemList[i % count].SetLight(true, time);
    }

    public void ResetLucky()
    {
        (mTimer, mMusTimer, mIsOnLucky) = (0, RestingMusicTime, false);
        // OnDestroy comes here too, when the UI manager may already be gone.
        if (UIManager.sInstance != null)
            UIManager.sInstance.DisablePageAllButtons(false);
    }
}
