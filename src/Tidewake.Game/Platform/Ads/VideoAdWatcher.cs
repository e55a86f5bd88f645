namespace Tidewake.Game.Platform;

/// <summary>
/// What every offer of a rewarded video does around the video itself: it tells the server that a view begins, plays
/// it, and reports how it went; a finished view is sent again after a reconnection until the server answers it.
/// </summary>
public abstract class VideoAdWatcher : Component
{
    private const uint Begun = 0;
    private const uint Finished = 1;
    private const uint Broken = 2;

    protected play_ad_req? mPlayAdReq;

    /// <summary>The place whose video this offer plays.</summary>
    protected abstract AD_TYPE WatchedType { get; }

    /// <summary>What a finished view names besides its place; null where the request carries nothing of it.</summary>
    protected virtual uint? WatchedSubgoal => null;

    protected static PlayerDataManager Player => PlayerDataManager.sInstance;

    protected static ReconnectHelper? Reconnector => ShipWareController.sInstance?.Reconnector;

    public void OnWatchAdReq(uint stage) =>
        NetworkManager.sInstance?.Send(new play_ad_req { AdType = WatchedType, Stage = stage });

    public virtual void OnWatchAdFinished()
    {
        AudioManager.sInstance?.MuteEverything(false);
        var request = new play_ad_req { AdType = WatchedType, Stage = Finished };
        if (WatchedSubgoal is { } subgoal)
            request.Subgoal = subgoal;
        if (Reconnector is { } reconnector)
        {
            reconnector.OnReconnectSuccessListener -= OnReconnnected;
            reconnector.OnReconnectSuccessListener += OnReconnnected;
        }
        NetworkManager.sInstance?.Send(request);
        mPlayAdReq = request;
    }

    public void OnReconnnected()
    {
        if (NetworkManager.sInstance is not { IsSocketConnected: true } network || mPlayAdReq is null)
            return;
        network.Send(mPlayAdReq);
        mPlayAdReq = null;
    }

    /// <summary>Plays the offer's video, or counts it broken at once when none is ready.</summary>
    protected void Watch(ActivityConfigVideoAdItem ad)
    {
        Player.AnnounceData.VideoAdLogReq(WatchedType, "ad_watch_now_press");
        OnWatchAdReq(Begun);
        // The player's own sound switches stay as they are saved: the video silences the game only while it runs.
        AudioManager.sInstance?.MuteEverything(true);
        if (VideoAdsManager.IsReady(ad.PlacementID))
            VideoAdsManager.ShowAd(
                Player.CurrentPlayerData.UserId.ToString(),
                ad.PlacementID,
                OnWatchAdFinished,
                OnWatchAdSkipped,
                OnWatchAdClosed
            );
        else
            OnWatchAdSkipped();
    }

    private void OnWatchAdSkipped()
    {
        AudioManager.sInstance?.MuteEverything(false);
        UICommonMessageBox.ShowMessageBoxLocId(
            LOC_TYPE.l_common,
            "LOC_VIDEO_INTERRUPT_REMIND",
            CommonMessageBox.ConfirmOk,
            "LOC_VIDEO_INTERRUPT"
        );
        OnWatchAdReq(Broken);
    }

    private void OnWatchAdClosed()
    {
        AudioManager.sInstance?.MuteEverything(false);
        OnWatchAdReq(Broken);
    }
}
