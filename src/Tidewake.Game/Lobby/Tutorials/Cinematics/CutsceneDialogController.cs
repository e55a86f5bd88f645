/*
 * Runs the subtitles as a chain over a queue. Awake reads the scene and sets up its music, then
 * Start fills the queue and shows the first line. Each shown line leads to the next when its voice
 * ends or, if no voice plays, after its own delay. The chain stops when the queue is empty.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The subtitles of a scene's cut scene: its lines one after another, each typed out while its voice plays, with the
/// scene's own music; in the campaign a button skips the whole cut scene.
/// </summary>
public partial class CutsceneDialogController : Component
{
    private const string CutscenePlaylist = AudioManager.CUTSCENE_PLAYER;
    private const float MusicFadeSeconds = 5;

    public Text DialogText = null!;
    public Button SkipButton = null!;
    public EventSounds? Sound;

    private readonly Queue<CutsceneDialog> mCutsceneDialogs = new();
    private CutsceneDialog? mCurrentCutSceneDialog;
    private TextTypewriterEffect? mTypewriterEffect;
    private SceneInfoData? mSceneInfo;
    private PlayingSound? mSoundResult;

    protected override void Awake()
    {
        mSceneInfo = HudMatch.Scene;
        // A scene without music leaves here, with mSceneInfo already set for the lines that Start
        // queues.
        if (mSceneInfo is not { CutsceneMusic.Length: > 0 } scene)
            return;
        PlaylistPlayer.Find(CutscenePlaylist)?.FadeTo(1, MusicFadeSeconds);
        if (Sound?.StartSound is [var start, ..])
            (start.ClipName, start.PlaylistControllerName) = (scene.CutsceneMusic, CutscenePlaylist);
    }

    protected override void Start()
    {
        var isCampaign = PlayerDataManager.sInstance.MatchManager.LastMatchInfo?.GameMode == GAME_MODE.GmPveRaid;
        SkipButton.SceneObject.SetActive(isCampaign);
        if (isCampaign)
            SkipButton.OnClick.AddListener(OnSkip);
        mTypewriterEffect = DialogText.GetComponent<TextTypewriterEffect>();
        DialogText.Value = "";
        StartCutSceneDialog();
    }

    protected override void OnDestroy() => PlaylistPlayer.Find(CutscenePlaylist)?.FadeTo(0, MusicFadeSeconds);

    public void OnSkip()
    {
        Sounds.StopBus(Buses.CampaignDialog);
        // Ending the parent destroys its object and this one with it, so OnDestroy then fades the
        // music out.
        GetComponentInParent<CutsceneController>()?.End();
    }

    public void StartCutSceneDialog()
    {
        if (mSceneInfo?.CutSceneDialogs is not { } lines)
            return;
        foreach (var line in lines)
            mCutsceneDialogs.Enqueue(line);
        if (mCutsceneDialogs.Count == 0)
        {
            DialogText.Enabled = false;
            return;
        }
        StartNextCutSceneDialog(0);
    }

    public void StartNextCutSceneDialog(float delay)
    {
        // The line is only peeked at; it stays queued until UpdateCutSceneDialog shows it. After
        // the last line this returns before the cancel below, so that line's timed clear still
        // runs.
        if (DialogText == null || !mCutsceneDialogs.TryPeek(out var next))
            return;
        mCurrentCutSceneDialog = next;
        // A clear left from the line before would otherwise blank the new one. With no voice, a
        // duration of 3 and a delay of 2, the clear at 3 is dropped and the next line replaces the
        // text at 2.
        CancelInvoke(ClearCutSceneDialog);
        if (delay > 0)
            Invoke(UpdateCutSceneDialog, delay);
        else
            UpdateCutSceneDialog();
    }

    public void UpdateCutSceneDialog()
    {
        if (mCurrentCutSceneDialog is not { } line)
            return;
        // A duration of 0 or less sets no clear, so the text stays until another line replaces it.
        if (line.DurationTime > 0)
            Invoke(ClearCutSceneDialog, line.DurationTime);
        DialogText.Enabled = false;
        DialogText.Value = LocalizationManager.sInstance.GetLocalizedString(line.Content, LOC_TYPE.l_dialog) ?? "";
        DialogText.Enabled = true;
        mTypewriterEffect?.Reset();
        if (mCutsceneDialogs.TryPeek(out var head) && head == line)
            mCutsceneDialogs.Dequeue();
        mSoundResult = Sounds.Play(line.Content, volume: 1);
        if (mSoundResult == null)
            StartNextCutSceneDialog(line.DelayTime);
        else
            mSoundResult.Ended += OnVoiceEnded;
    }

    public void ClearCutSceneDialog() => DialogText.Value = "";

    private void OnVoiceEnded()
    {
        // The voice can end after this component is destroyed, as the handler stays attached to
        // the sound.
        if (this != null)
            StartNextCutSceneDialog(0);
    }
}
