/*
 * Shows one star reward and carries out its claim. The owner calls Initialzie first and sets
 * CanGetReward after it, because that setter combines its value with mIsGotReward, which
 * Initialzie reads from the campaign data. A click opens the reward box, passing Claim along only
 * when the stars suffice and the reward is not yet taken. Claim sends the request and raises
 * mWaitingGotReward; the campaign's update event, heard while the box is enabled, ends the wait
 * and redraws.
 */
using System.Globalization;

namespace Tidewake.Game.Battle;

/// <summary>A chapter's reward for a number of stars: out of reach, claimable or claimed.</summary>
public partial class UIChapterRewardBox : UIComponent
{
    public Text StarText = null!;
    public Image Icon = null!;
    public SceneObject NormalRoot = null!;
    public SceneObject AvailableRoot = null!;
    public SceneObject GotRoot = null!;
    public Color RewardGotColor = Theme.Quiet;

    private ChapterReward? mBoxReward;
    private bool mCanGetReward;
    private bool mIsGotReward;
    private bool mWaitingGotReward;

    public ChapterReward? BoxReward
    {
        get => mBoxReward;
        set
        {
            mBoxReward = value;
            // A null reward hides the whole box, which is how a chapter with fewer rewards than
            // boxes is shown.
            SceneObject.SetActive(value != null);
            if (value != null)
                StarText.Value = value.StarAmount.ToString(CultureInfo.InvariantCulture);
        }
    }

    public bool CanGetReward
    {
        get => mCanGetReward;
        set
        {
            mCanGetReward = value;
            // Reachable and unclaimed shows the highlight alone; reachable and claimed shows the
            // normal root with the check mark and the quiet tint; out of reach shows the normal
            // root alone.
            var isGot = value && mIsGotReward;
            AvailableRoot.SetActive(value && !mIsGotReward);
            NormalRoot.SetActive(!value || isGot);
            GotRoot.SetActive(isGot);
            Icon.Color = isGot ? RewardGotColor : Color.White;
        }
    }

    /// <summary>
    /// Looks the claim up afresh on each read; mIsGotReward is the copy that drawing and clicks
    /// use.
    /// </summary>
    public bool IsGotReward =>
        mBoxReward is { } reward
        && Campaign.GetChapterReward(reward.ChapterId)?.GetRewardInfo(reward.StarAmount) != null;

    private static PveRuntimeData Campaign => PlayerDataManager.sInstance.PveRuntimeDataManager;

    /// <param name="onClick">Not used: the box claims by itself.</param>
    public void Initialzie(ChapterReward? reward, Action? onClick = null, Action? onGot = null)
    {
        BoxReward = reward;
        mIsGotReward = IsGotReward;
    }

    public void OnBoxClick()
    {
        if (mBoxReward is not { } reward)
            return;
        // For a reward at 10 stars, 7 open it with only a cancel button, while 10 offer the claim.
        // A claimed reward returns early, as no reward box was opened whose star count could be
        // set.
        var stars = Campaign.GetChapterStarNum(reward.ChapterId);
        var box = UIGetRewardBox.sInstance;
        if (stars < reward.StarAmount)
            box.Show(reward.RewardId, GetRewardBoxButtonType.Cancel, GetRewardBoxType.StarRewardShow);
        else if (mIsGotReward)
        {
            UITipMessageBox.ShowLocId("LOC_HAS_GET_REWARD");
            return;
        }
        else
            box.Show(reward.RewardId, GetRewardBoxButtonType.OkAndCancel, GetRewardBoxType.StarRewardShow, Claim);
        box.SetStarRewardNum(stars, reward.StarAmount);
    }

    protected override void OnEnable() => Campaign.OnUpdateChapterReward += OnUpdateBoxReward;

    protected override void OnDisable() => Campaign.OnUpdateChapterReward -= OnUpdateBoxReward;

    private void Claim()
    {
        if (mBoxReward is not { } reward)
            return;
        if (UIGetResrouceItemFaildBox.sInstance.TryShow(reward.RewardId, onlyCheckResouceFull: true))
            return;
        UILoading.sInstance.Show();
        // Raised before the request goes out, so that an answer arriving during the send still
        // counts as this box's.
        mWaitingGotReward = true;
        Campaign.SendGetChapterReward(reward.ChapterId, reward.StarAmount);
    }

    // Every box hears each update; only the one that asked shows what came of it.
    private void OnUpdateBoxReward()
    {
        if (mWaitingGotReward)
        {
            UILoading.sInstance.Hide();
            mIsGotReward = IsGotReward;
            // Assigning the value to itself reruns the setter, which redraws the box with the
            // claim state just read.
            CanGetReward = mCanGetReward;
            if (mIsGotReward && mBoxReward is { } reward)
                UIGetRewardBox.sInstance.Show(reward.RewardId, GetRewardBoxButtonType.Ok, GetRewardBoxType.GotReward);
        }
        mWaitingGotReward = false;
    }
}
