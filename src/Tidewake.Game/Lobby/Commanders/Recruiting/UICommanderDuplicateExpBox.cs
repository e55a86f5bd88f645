/*
 * TryShow opens the box when the manager holds gains, and Play hands them to StartPlay, which
 * takes one entry off the list and runs PlayCommanderAnimation on it. That routine ends in
 * OnEntryEnd: a shown entry waits for OK, a skipped one goes straight to the next, and both come
 * back to StartPlay until the list is empty and the box closes. The EXP is fed to the card by
 * LevelUp, a routine of its own, which reports back through a callback.
 */
using System.Collections;

namespace Tidewake.Game.Lobby;

/// <summary>
/// Plays the EXP that drawn duplicates gave, one commander at a time, on his record as it stood before the draw:
/// the card grows in, its bar fills level by level with a sound, and a line names the level reached.
/// </summary>
public partial class UICommanderDuplicateExpBox : UIPopBoxBase<UICommanderDuplicateExpBox>
{
    public UICommanderItem CommanderItemTemplate = null!;
    public RectTransform CommanderParent = null!;
    public Text LevelText = null!;
    public CanvasGroup LevelUpTextGroup = null!;
    public CanvasGroup OkButtonGroup = null!;
    public float CommanderScaleTime = 0.5f;
    public float LevelUpStayTime = 0.5f;
    public float LevelAddTime = 1;
    public float FontScale = 1.25f;
    public float FontScaleTime = 0.25f;
    public float EliteScale = 1.5f;
    public float EliteScaleTime = 0.5f;
    public float AlphaFadeInTime = 0.5f;
    public Vector2 LevelUpTextGroupFrom = new(0, -80);

    private CommanderExpAddList mCommanderExpAddList = new();
    private UICommanderItem? mCurrentCommanderItem;
    /// <summary>
    /// False while an entry plays, so that a press on the still transparent OK button cannot start
    /// the next one over it.
    /// </summary>
    private bool mOkButtonInteractable = true;
    private bool mCheckRecycle;

    private static CommanderRuntimeDataManager Commanders => PlayerDataManager.sInstance.CommanderManager;

    /// <returns>Whether there were gains to show.</returns>
    public static bool TryShow(bool checkRecycle)
    {
        // Gains are tested first, so no box opens without them.
        if (Commanders.CurrentCommanderExpAddList is not { } gains || Show() is not { } box)
            return false;
        box.Play(gains, checkRecycle);
        return true;
    }

    public void Play(CommanderExpAddList gains, bool checkRecycle)
    {
        (mCommanderExpAddList, mCheckRecycle) = (gains.GetUniquExpAddList(), checkRecycle);
        StartPlay();
    }

    public void OnOkButtonClick()
    {
        if (mOkButtonInteractable)
            StartPlay();
    }

    public void StartPlay()
    {
        if (mCommanderExpAddList.ExpAddList is [var next, ..])
        {
            mOkButtonInteractable = false;
            // An entry leaves the list as it starts, which is how the next StartPlay finds the
            // following one.
            mCommanderExpAddList.ExpAddList.RemoveAt(0);
            StartRoutine(PlayCommanderAnimation(next, OnEntryEnd));
            return;
        }
        OnClose();
        if (mCheckRecycle)
            UIShipRecycle.TryShow();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Drops the manager's record of the gains whichever way the box goes.
        Commanders.ClearCommanderDuplicateExpListRecord();
    }

    /// <summary>
    /// A skipped entry has no button to wait for, so a list of nothing but skipped entries closes
    /// the box by itself.
    /// </summary>
    private void OnEntryEnd(bool wasShown)
    {
        if (wasShown)
            mOkButtonInteractable = true;
        else
            StartPlay();
    }

    public IEnumerator PlayCommanderAnimation(CommanderExpAdd gain, Action<bool> onEnd)
    {
        if (mCurrentCommanderItem != null)
            Destroy(mCurrentCommanderItem.SceneObject);
        (LevelUpTextGroup.Alpha, OkButtonGroup.Alpha) = (0, 0);
        // Needs the commander's record from before the draw; one who had none, or who gained 0
        // EXP, is skipped.
        if (
            Commanders.BeforeDrawCommanderInfoList?.GetCommanderInfoById(gain.CommanderId) is not { } commander
            || gain.Exp == 0
        )
        {
            onEnd(false);
            yield break;
        }
        // Read before the fill, as the level line below shows only if the level has changed since.
        var startLevel = commander.Level;
        var amount = gain.Exp;

        // A tween left from the entry before would go on changing the scale set here.
        CommanderParent.KillTweens(complete: true);
        CommanderParent.LocalScale = Vector3.Zero;
        mCurrentCommanderItem = CreateCommanderItem();
        mCurrentCommanderItem.Init(commander);
        yield return CommanderParent.TweenScale(1, CommanderScaleTime).WaitForEnd();
        yield return Wait.Seconds(LevelUpStayTime);

        // LevelUp runs until 0 or less is left, so one turn is enough; the inner loop waits for
        // its callback.
        while (amount >= 1)
        {
            var isDone = false;
            PlayLevelUpAnimation(amount, commander, left => (amount, isDone) = (left, true));
            while (!isDone)
                yield return Wait.EndOfFrame;
        }

        if (commander.Level != startLevel)
        {
            var line = LevelUpTextGroup.RectTransform;
            line.AnchoredPosition = Vector2.Zero;
            // Starts at LevelUpTextGroupFrom, 80 below the middle of the row, and ends in the
            // middle.
            line.TweenAnchoredPosition(Vector2.Zero, AlphaFadeInTime).From(LevelUpTextGroupFrom);
            LevelText.Value = Loc.Format("LOC_COMMANDER_HELP_RECRUIT_DUPLICATE_LVLUP", commander.Level);
            yield return LevelUpTextGroup.TweenAlpha(1, AlphaFadeInTime).WaitForEnd();
        }
        yield return OkButtonGroup.TweenAlpha(1, AlphaFadeInTime).WaitForEnd();
        onEnd(true);
    }

    /// <summary>
    /// Needs the card that PlayCommanderAnimation creates, as LevelUp adds the EXP to it.
    /// </summary>
    public void PlayLevelUpAnimation(int remaining, CommanderRuntimeInfo commander, Action<int> onEnd) =>
        StartRoutine(LevelUp(remaining, commander, onEnd));

    /// <summary>EXP for one frame of the fill, so that a level fills in about <see cref="LevelAddTime"/>; at least 1.</summary>
    public int GetDeltaAddExp(CommanderRuntimeInfo commander)
    {
        var row = commander.GetCurrentLevelUpInfo();
        // With State set, RetrainingExp counts. Otherwise CommanderExp does if above 0, else twice
        // RetrainingExp: 0 and 500 give 1,000. A missing row gives 0.
        var levelExp =
            commander.State ? row?.RetrainingExp ?? 0
            : row?.CommanderExp is > 0 and var exp ? exp
            : 2 * (row?.RetrainingExp ?? 0);
        // A level of 1,000 EXP at LevelAddTime 1 and a frame of 0.0167 s gives 16.7, rounded up to
        // 17. A LevelAddTime of 0 or less takes the level in one step.
        var step = LevelAddTime > 0 ? MathF.Ceiling(levelExp / LevelAddTime * Time.Delta) : levelExp;
        // A level of no EXP or a frame of no length would never end the fill.
        return Math.Max(1, (int)Math.Min(step, int.MaxValue));
    }

    public UICommanderItem CreateCommanderItem() => Instantiate(CommanderItemTemplate, CommanderParent);

    private IEnumerator LevelUp(int remaining, CommanderRuntimeInfo commander, Action<int> onEnd)
    {
        var card = mCurrentCommanderItem!;
        if (commander.IsMaxLevel)
            card.EliteGroup.Transform.TweenScale(1, EliteScaleTime).From(Vector3.One * EliteScale);
        while (remaining > 0)
        {
            // Worked out once per level, since the next level may need a different amount.
            var step = GetDeltaAddExp(commander);
            var (levelUpCompleted, playedLevelUpSfx) = (false, false);
            while (!levelUpCompleted && remaining > 0)
            {
                // The last step is cut to what is left, but the full step is subtracted: with 30
                // left and a step of 50, the card gets 30 and remaining becomes -20, which both
                // loops and the caller take as finished.
                var taken = step;
                if (remaining < step)
                    step = remaining;
                remaining -= taken;
                if (!playedLevelUpSfx)
                {
                    AudioManager.sInstance?.PlaySfx(AudioManager.ClipType.SFX_RECRUIT_LVL_UP);
                    playedLevelUpSfx = true;
                }
                // Either callback ends this level's loop; the first also shrinks the level number
                // back from FontScale.
                card.AddExp(
                    step,
                    () =>
                    {
                        card.LevelText.Transform.TweenScale(1, FontScaleTime).From(Vector3.One * FontScale);
                        levelUpCompleted = true;
                    },
                    () => levelUpCompleted = true
                );
                yield return Wait.EndOfFrame;
            }
            // Reached without a completed level only when the EXP has run out, so the sound and
            // the pause are left out.
            if (!levelUpCompleted)
                continue;
            AudioManager.sInstance?.PlaySfx(AudioManager.ClipType.SFX_REVIVAL);
            yield return Wait.Seconds(LevelUpStayTime);
        }
        onEnd(remaining);
    }
}
