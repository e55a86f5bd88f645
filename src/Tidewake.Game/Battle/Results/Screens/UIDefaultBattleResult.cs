/*
 * Shows one of three verdict images, in GmPveRaid and GmPveCoop after a cinematic if one starts.
 * SetVisible takes the match data, tries the cinematic and sets the verdict of a survival battle.
 * Without a cinematic it goes on to BlurThenShow; with one, OnWinCinematicStart hooks DelayShow to
 * its end.
 */
namespace Tidewake.Game.Battle;

/// <summary>The plain verdict, which in the campaign waits for the stage's closing scene.</summary>
public class UIDefaultBattleResult : UIBattleResult
{
    /// <summary>By result, plus one.</summary>
    public SceneObject[] ResultImages = new SceneObject[3];

    private bool mPlayCinematic;

    private static PveRuntimeData Campaign => PlayerDataManager.sInstance.PveRuntimeDataManager;

    public override void SetVisible(bool isVisible)
    {
        (mLastMatchGameInfo, mBattleResult) = (HudMatch.Info, BattleData.CurrentBattleResult);
        if (!isVisible)
        {
            base.SetVisible(false);
            return;
        }
        // TryPlayCinematic stands last because it starts the scene: without an outcome, or in
        // another mode, it must not be called.
        mPlayCinematic =
            HasOutcome
            && mLastMatchGameInfo?.GameMode is GAME_MODE.GmPveRaid or GAME_MODE.GmPveCoop
            && Campaign.TryPlayCinematic(
                IsOwnTeamWinner ? CinematicData.TYPE.STAGE_WIN : CinematicData.TYPE.STAGE_LOSE,
                0,
                HudMatch.Scene?.Id ?? 0,
                OnWinCinematicStart
            );
        // Survival takes its verdict from the player's own result and gives the third image, that
        // of result 1, a text of its own. The image is still hidden, hence includeInactive.
        if (mLastMatchGameInfo is { IsPveExistenceMode: true } && BattleData.PvpResult is { } result)
        {
            mResultIndex = result.Win;
            ResultImages[2].GetComponentInChildren<UILocalizationHelper>(includeInactive: true)!.LocId =
                "LOC_SURVIVE_RESULT_VICTORY";
        }
        if (!mPlayCinematic)
            BlurThenShow();
    }

    protected override void DelayShow()
    {
        // BlurThenShow was passed over for the cinematic, so the blur is made here, at once.
        if (mPlayCinematic)
            DoCameraBlur(isInstant: true);
        base.DelayShow();
        // A survival result of an unknown kind shows no verdict.
        ResultImages.ElementAtOrDefault(mResultIndex + 1)?.SetActive(true);
    }

    protected override void OnBackMeunScene()
    {
        Campaign.LastStage = ChapterDataManager.sInstance.GetStage(mLastSceneInfo?.Id ?? 0);
        base.OnBackMeunScene();
    }

    // A cinematic that did not load has nothing to wait for.
    private void OnWinCinematicStart(CinematicController? cinematic)
    {
        if (cinematic == null)
            DelayShow();
        else
            cinematic.OnEndCinematic += DelayShow;
    }

    /// <summary>
    /// The order is the index: results -1, 0 and 1 light defeat, draw and victory.
    /// </summary>
    private Node Layout() =>
        Frame(Area(Verdict.Defeat(), Verdict.Draw(), Verdict.Victory()).Bind(out ResultImages), null);
}
