/*
 * Keeps the gold offer in step with the server. Start asks for its state, the answer sets when the
 * next video may play and whether the offer is visible, and a timer compares that moment with the
 * server's clock every second. A press either warns of the cool-down or plays the video through
 * the base class. An answer may also carry the reward of a view, which is shown here.
 */
namespace Tidewake.Game.Platform;

/// <summary>The harbour's offer of gold for a rewarded video, with the cool-down until the next one.</summary>
public class UIGoldenCoinAdsController : VideoAdWatcher
{
    private const float CountdownInterval = 1;

    public Text RemainTime = null!;

    private bool mIsCanWatchAd;
    private ActivityConfigVideoAdItem? mAd;
    private TimeSpan mTs;
    /// <summary>
    /// In seconds of the server's UTC clock; zero until an answer with views left has set it.
    /// </summary>
    private uint mNextPlayTime;

    /// <summary>
    /// The row that Layout puts around the text, so the timer icon hides with it. Moving the text
    /// in Layout changes what is hidden.
    /// </summary>
    private SceneObject CountdownFrame => RemainTime.Transform.Parent!.SceneObject;

    public void OnClickWatchAd()
    {
        // Only a known time that still lies ahead blocks the press; zero means that no answer has
        // named one.
        if (!mIsCanWatchAd && mNextPlayTime != 0)
        {
            UITipMessageBox.ShowLocId("LOC_AD_COOLDOWN");
            return;
        }
        if (mAd is not null)
        {
            Watch(mAd);
        }
        SendToQueryAdInfo();
    }

    public void SendToQueryAdInfo() => NetworkManager.sInstance?.Send(new query_ad_req { AdType = AD_TYPE.Gold });

    protected override AD_TYPE WatchedType => AD_TYPE.Gold;

    public void OnQueryVideoAdRsp(query_ad_rsp message)
    {
        // Handlers are registered by message type, so answers meant for other places arrive here
        // as well.
        if (message.AdType != AD_TYPE.Gold)
            return;
        // The answer settles the view that was waiting for it: a later reconnection must not send it again.
        mPlayAdReq = null;
        Reconnector?.OnReconnectSuccessListener -= OnReconnnected;
        // Hiding the object also stops the timer through OnDisable, and showing it starts the
        // timer again. The message handler stays registered until OnDestroy, so a later answer can
        // bring the offer back.
        SceneObject.SetActive(message.Remain != 0);
        if (message.Remain != 0)
            mNextPlayTime = message.NextTime;
        // Refreshed at once, rather than up to a second later by the timer.
        RefrashRemainTime();
        if (message.RewardRecord is { } record)
            UIGetRewardBox.sInstance.Show(
                new RewardDetailed(record).ToItemBaseArray(),
                GetRewardBoxButtonType.Ok,
                GetRewardBoxType.GotReward
            );
    }

    public void RefrashRemainTime()
    {
        // Without a network the clock reads 0, so any known next time counts as still ahead.
        var now = NetworkManager.sInstance?.ServerUTCTime ?? 0;
        if (now >= mNextPlayTime)
        {
            mIsCanWatchAd = true;
            CountdownFrame.SetActive(false);
            return;
        }
        mIsCanWatchAd = false;
        mTs = Util.SecondsToDateTime(mNextPlayTime) - Util.SecondsToDateTime(now);
        CountdownFrame.SetActive(true);
        // A wait of 3,725 seconds reads 01:02:05.
        RemainTime.Value = $" {mTs.Hours:d2}:{mTs.Minutes:d2}:{mTs.Seconds:d2}";
    }

    protected override void Start()
    {
        mAd = AnnounceDataManager.sInstance.GetVideoAdInfoByType((int)AD_TYPE.Gold);
        // Removed before it is added, so that the handler is registered once and a reward is not
        // shown twice.
        NetworkManager.sInstance?.UnregisterOnMessageReceived<query_ad_rsp>(OnQueryVideoAdRsp);
        NetworkManager.sInstance?.RegisterOnMessageReceived<query_ad_rsp>(OnQueryVideoAdRsp);
        SendToQueryAdInfo();
    }

    protected override void OnEnable() => InvokeRepeating(RefrashRemainTime, 0, CountdownInterval);

    protected override void OnDisable() => CancelInvoke(RefrashRemainTime);

    protected override void OnDestroy()
    {
        NetworkManager.sInstance?.UnregisterOnMessageReceived<query_ad_rsp>(OnQueryVideoAdRsp);
        Reconnector?.OnReconnectSuccessListener -= OnReconnnected;
    }

    private Node Layout() =>
        Button(
                Row(
                        Icon("Money/gold", 40),
                        Column(
                                Label("LOC_VIDEO_GOLD_OFFER").Tint(Theme.Gold),
                                Row(
                                        Icon(Glyph.TimerSandEmpty, 18).Tint(Theme.Quiet),
                                        Caption().Tint(Theme.Bright).Bind(out RemainTime)
                                    )
                                    .Gap(4)
                                    .Hidden()
                            )
                            .Gap(2),
                        Icon(Glyph.PlayCircle, 28).Tint(Theme.Amber)
                    )
                    .Gap(Theme.Gap / 2),
                OnClickWatchAd
            )
            .Skinned(Skin.Glass);
}
