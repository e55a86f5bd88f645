/*
 * Leads from joining the match to the fight: StartCutScene weighs the time left for buying and
 * picks the video, the animated opening or the equipment panel at once, and callbacks carry the
 * first two on to ShowArmEquipment. In the guide mode LoadFirstGuideCinematic also loads a
 * cinematic, whose arrival resets the panel's countdown. The PVE hints are a chain of their own:
 * StartPveHint fills mPveHints, and ShowPveHint sets the timer for the hint after it, so that one
 * timer waits at a time.
 */
namespace Tidewake.Game.Battle;

// What comes before the battle, and the hints and sounds that its start sets off.
public partial class InGameHudManager
{
    private const string FirstGuideCinematicPath = "Prefab/Tutorial/FirstGuideCineratic";
    private const float GuideFadeDelay = 0.2f;
    private const float GuideFadeTime = 1;

    private readonly List<PveHintData> mPveHints = [];
    /// <summary>
    /// Runs toward mPveHints[0], and is null while no hint is waited for.
    /// </summary>
    private InGameTimer? mPveHintTimer;

    /// <summary>
    /// With 30 seconds for buying, 10 of them run and an opening of 5, 20 are left: without a cut
    /// scene the opening plays and the panel is given 15. At 27 run, the 3 left are too few for the
    /// opening, and the panel shows at once with 27.
    /// </summary>
    public void StartCutScene()
    {
        if (mGameBegin?.IsBuyItem != true || mIsBattleStarted)
        {
            DestroyCutScene();
            return;
        }
        var mode = HudMatch.Mode ?? default;
        var timeLeft = (HudMatch.Scene?.BuyItemTime ?? 0) - (float)SecondsRun;
        var openingLength = CommonAnimator.sInstance.GetAnimLength(mode);
        var cutScene = Battle.CurrentCutscene;
        // A cut scene plays only if no time has run yet; later it falls to the last branch, which
        // destroys it unplayed.
        if (timeLeft > 0 && cutScene != null && SecondsRun == 0)
        {
            PlayCutScene(cutScene, mode, openingLength);
        }
        else if (timeLeft > 0 && cutScene == null && openingLength < timeLeft)
        {
            ArmEquipment.SetLeftTime(SecondsRun + openingLength, null);
            LoadFirstGuideCinematic();
            CommonAnimator.sInstance.Play(mode, isOldFilm: false, ShowArmEquipment);
        }
        else
        {
            ArmEquipment.SetLeftTime(SecondsRun, null);
            ShowArmEquipment();
            DestroyCutScene();
        }
    }

    public void LoadFirstGuideCinematic()
    {
        if (HudMatch.Mode != GAME_MODE.GmPveGuide)
            return;
        Preferences.DeleteKey(HudMatch.PlayerKey(GlobalDefine.TUTORIAL_FINISHED_IDLIST_KEY));
        var startedKey = HudMatch.PlayerKey(GlobalDefine.TUTORIAL_CINEMATIC_KEY);
        // The key tells that an earlier run began the cinematic: this run skips it, reports the
        // buying as over and removes the key, so that the next run plays it again.
        if (Preferences.HasKey(startedKey))
        {
            Preferences.DeleteKey(startedKey);
            ArmEquipment.SetVisible(false);
            NetworkManager.sInstance?.Send(new scene_buy_item_over());
            return;
        }
        Preferences.SetInt(startedKey, 0);
        ArmEquipment.TimerCountDown.SceneObject.SetActive(false);
        var background = ArmEquipment.BackgroundImage;
        (var usualAlpha, background.Alpha) = (background.Alpha, 1);
        // The background turns opaque at once and is back at its usual alpha after 1.2 seconds,
        // the delay included.
        background.TweenAlpha(usualAlpha, GuideFadeTime).WithDelay(GuideFadeDelay);
        _ = new AssetLoadTask(FirstGuideCinematicPath, OnFirstGuideCinematicLoaded);
    }

    public void LoadInGameTutorialManager()
    {
        if (!HudMatch.IsGuided)
            return;
        _ = new AssetLoadTask(GlobalDefine.INGAME_TUTORIAL_MANAGER_PATH, asset =>
        {
            if (asset is SceneObject template && this != null)
                Instantiate(template);
        });
    }

    public void StartPveHint()
    {
        if (HudMatch.Scene is not { } scene)
            return;
        mPveHints.AddRange(PveHintDataManager.sInstance.GetData(scene.Id));
        mPveHints.Sort();
        // Hints whose moment has passed are dropped. At 12 seconds run, delays of 5, 20 and 50
        // leave 20 and 50: the first timer lasts 8 seconds, the next 30. The chain needs the sort
        // to put the smallest DelayTime first.
        mPveHints.RemoveAll(hint => hint.DelayTime < SecondsRun);
        ScheduleNextPveHint(SecondsRun);
    }

    public void ShowPveHint(InGameTimer timer)
    {
        ClearPveHintTimer();
        var hint = mPveHints[0];
        // Must go before the next is scheduled, since ScheduleNextPveHint reads index 0.
        mPveHints.RemoveAt(0);
        Sounds.Play(hint.Content);
        ShowHint(Loc.Text(hint.Content, LOC_TYPE.l_dialog), hint.Duration);
        ScheduleNextPveHint(hint.DelayTime);
    }

    public void ClearPveHintTimer()
    {
        mPveHintTimer?.Stop().Clear();
        mPveHintTimer = null;
    }

    public void PlayStarBattleSounds()
    {
        if (!PlayerDataManager.sInstance.AudioData.IsSfxMute)
            MuteBattleSounds(false);
        AudioManager.sInstance?.StopPlayLoadingBGM();
        if (CurrentBattle.IsLocal)
            return;
        // The banner and the opening words are for those present from the start; the crowd or the
        // music below also reaches those who join later.
        if (SecondsRun == 0)
        {
            var banner = IngameEffectPool.SpawnLocalEffect(INGAME_EFFECT.Effect_BattleStartEffect, Transform);
            banner.SiblingIndex = UIPageLayer.Transform.SiblingIndex;
            if (HudMatch.Mode is not (null or GAME_MODE.GmPveRaid))
                Sounds.Play(HudMatch.IsFootball ? "football_begin" : "dialog_startbattle");
        }
        if (HudMatch.IsFootball)
            Sounds.Play("football_crowd");
        else
            BattleBgmMusicDummy.SetActive(true);
    }

    private static void MuteBattleSounds(bool isMuted) =>
        Sounds.Bus(Buses.Battle).IsMuted = Sounds.Bus(Buses.Dialog).IsMuted = isMuted;

    private static void DestroyCutScene()
    {
        if (Battle.CurrentCutscene != null)
            Destroy(Battle.CurrentCutscene.SceneObject);
    }

    private void PlayCutScene(CutsceneController cutScene, GAME_MODE mode, float openingLength)
    {
        ArmEquipment.SetVisible(false);
        FakeOceanHelper.sInstance?.DisableFlare();
        cutScene.Play($"CutScene{HudMatch.Scene?.CutsceneId}.mp4");
        cutScene.OnEnd = () =>
        {
            ArmEquipment.SetLeftTime(openingLength + cutScene.StartedTime, null);
            FakeOceanHelper.sInstance?.EnableFlare();
            CommonAnimator.sInstance.Play(mode, isOldFilm: true, ShowArmEquipment);
        };
    }

    private void ShowArmEquipment()
    {
        // The opening's callback can come after the battle has begun, when the panel must stay
        // away.
        if (!mIsBattleStarted)
            ArmEquipment.SetVisible(true);
    }

    private void OnFirstGuideCinematicLoaded(EngineObject? asset)
    {
        if (asset is not SceneObject template || this == null)
            return;
        var cinematic = Instantiate(template).GetComponent<TutorialCinematicManager>();
        SetLayerVisible(HudLayers.World, true);
        if (cinematic == null)
            return;
        ArmEquipment.TimerCountDown.Start(cinematic.StartTime, "", null);
        ArmEquipment.TimerCountDown.SceneObject.SetActive(true);
        // The panel shows after the opening, and counts down to the cinematic's steps, not to the end of the buying.
        var opening = CommonAnimator.sInstance.GetAnimLength(HudMatch.Mode ?? default);
        // With 60 seconds for buying, a StartTime of 20 and an opening of 5, the panel is given
        // 45.
        ArmEquipment.SetLeftTime((HudMatch.Scene?.BuyItemTime ?? 0) - cinematic.StartTime + opening, null);
    }

    private void ScheduleNextPveHint(float now)
    {
        if (mPveHints.Count > 0)
            mPveHintTimer = TimeManager
                .sInstance.CreateTimer(mPveHints[0].DelayTime - now)
                .RegisterCompleteCallback(ShowPveHint)
                .Start();
    }
}
