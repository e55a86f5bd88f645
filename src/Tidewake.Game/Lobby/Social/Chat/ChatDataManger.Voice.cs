namespace Tidewake.Game.Lobby;

// While a voice message plays or is recorded, the music and the sound effects are silent.
public partial class ChatDataManger
{
    private int mBgVolumnIndex;
    private InGameTimer? mPlayAudioTime;
    private readonly List<string> mPlayingAudioUrls = [];

    public int PlayAudioIndex => mPlayingAudioUrls.Count;

    public string CurrentPlayAudioUrl => mPlayingAudioUrls.LastOrDefault() ?? "";

    private static GameAudioData AudioSettings => GameAudioData.sInstance;

    /// <param name="audioLength">Seconds; with none the message counts as playing until the next one.</param>
    public void PlayAudioWithUrl(string? strUrl, float audioLength)
    {
        if (string.IsNullOrEmpty(strUrl) || mPlayingAudioUrls.Contains(strUrl))
            return;
        if (mPlayAudioTime != null)
            OnLocalPlayAudioFinished(mPlayAudioTime);
        CheckDownMasterVolume();
        mBgVolumnIndex++;
        mPlayingAudioUrls.Add(strUrl);
        if (audioLength <= 0 || TimeManager.sInstance == null)
            return;
        mPlayAudioTime = TimeManager
            .sInstance.CreateTimer(audioLength, isRealTime: true)
            .RegisterCompleteCallback(OnLocalPlayAudioFinished)
            .Start();
    }

    /// <summary>Counts a recording as running; the path is the recorder's.</summary>
    public void StartRecord(string strFilePath)
    {
        CheckDownMasterVolume();
        mBgVolumnIndex++;
    }

    public void CheckDownMasterVolume()
    {
        if (mBgVolumnIndex == 0)
            SetBackgroundMuted(true);
    }

    public void CheckResetMasterVolume()
    {
        if (mBgVolumnIndex == 0)
            SetBackgroundMuted(false);
    }

    private static void SetBackgroundMuted(bool isMuted)
    {
        if (AudioManager.sInstance is not { } audio)
            return;
        if (!AudioSettings.IsMusicMute)
            audio.SetMusic(isMuted);
        if (!AudioSettings.IsSfxMute)
            audio.SetSfx(isMuted);
    }

    private void OnLocalPlayAudioFinished(InGameTimer timer)
    {
        if (timer != mPlayAudioTime)
            return;
        timer.Stop();
        mPlayAudioTime = null;
        mBgVolumnIndex--;
        CheckResetMasterVolume();
        if (mPlayingAudioUrls.Count > 0)
            mPlayingAudioUrls.RemoveAt(0);
    }

    // A logout ends what plays and gives the background its sound back.
    private void StopPlayback()
    {
        mPlayAudioTime?.Stop();
        mPlayAudioTime = null;
        if (mBgVolumnIndex <= 0)
            return;
        mBgVolumnIndex = 0;
        CheckResetMasterVolume();
    }
}
