/*
 * Turns the two sides' scores into the marker's look and into capture events. InnerUpdateUI picks
 * the side with progress, and ShowProgress sets the fill, colour, text and turn before it branches
 * to ShowOwned or ShowContested. These compare the new score with the last one, keep mTeamType and
 * mSeizeType, and report changes through OnSeizeEvent. The airport icon is refreshed last, since
 * it reads mTeamType.
 */
namespace Tidewake.Game.Battle;

public partial class UISeizeItem
{
    private const float OwnedAngle = 45;
    private const float DegreesPerSecond = 90;
    private const int FlashFrames = 6;
    /// <summary>
    /// Six frames down and six up, so the ring's alpha dips by 0.48 and comes back.
    /// </summary>
    private const float FlashStep = 0.08f;

    private SeizeType mSeizeType = SeizeType.NONE;
    private int mLastSeizeGroup;
    private TeamType mTeamType;
    private bool mIsHaveShowRingEffect;
    private float mAngle;

    /// <summary>Who took the point last: 1 the own side, -1 the rivals, 0 nobody yet.</summary>
    public int LastSeizeGroup => mLastSeizeGroup;

    /// <summary>
    /// False in layouts without the two ripples, and while there is no own ship or she only
    /// observes.
    /// </summary>
    private bool PlaysEffects =>
        SeizeStartEffect != null
        && SeizeEndEffect != null
        && CurrentBattle.Avatar is var avatar
        && avatar != null
        && !avatar.IsObserverInRoomMode();

    public void InnerUpdateUI(float selfScore, float rivalScore)
    {
        // The own side wins if both scores are above zero. The last scores are only read here, so
        // they must still hold the previous update's values.
        if (selfScore > 0)
            ShowProgress(isSelf: true, selfScore, mLastSeizeSelfScore);
        else if (rivalScore > 0)
            ShowProgress(isSelf: false, rivalScore, mLastSeizeRivalScore);
        else
            ShowNeutral();
        UpdateAirportIcon();
    }

    public void OnSeizeEvent(SeizeType type)
    {
        // Reports a type once; repeated updates in the same state stay silent.
        if (Change(ref mSeizeType, type))
            OnSeizeListener?.Invoke(mSeizeData!, type);
    }

    public void SetMiniMapHit()
    {
        if (
            mSeizeData is { SeizeIndex: >= 0 and var index }
            && InGameHudManager.sInstance != null
            && InGameHudManager.sInstance.GameModeUIManger.CurrentGameMode?.gameModeUI is UIPvpController panel
        )
            panel.FindSeizeItem(index)?.mapSeizeItem?.PlayHintAnimation();
    }

    public IEnumerator ShowRingEffect()
    {
        // The flag is set when a flash ends and cleared by ShowContested and ShowNeutral, so the
        // next capture flashes again.
        if (mIsHaveShowRingEffect)
            yield break;
        var alpha = Ring.Color.A;
        for (var frame = 0; frame < 2 * FlashFrames; frame++)
        {
            alpha += frame < FlashFrames ? -FlashStep : FlashStep;
            Ring.Color = Ring.Color.WithAlpha(alpha);
            yield return null;
        }
        mIsHaveShowRingEffect = true;
    }

    private void ShowProgress(bool isSelf, float score, float lastScore)
    {
        // With a maximum of 100, a score of 40 gives 0.4, and 100 or more counts as owned.
        var share = score / mMaxProgress;
        Fill(isSelf, share);
        ShowState(isSelf ? GetSelfColor() : GetEnemyColor(), share >= 1 ? "LOC_SEIZED" : "LOC_SEIZING");
        Turn(share >= 1 ? OwnedAngle : 0);
        if (share >= 1)
            ShowOwned(isSelf);
        else
            ShowContested(isSelf, score, lastScore);
    }

    private void Fill(bool isSelf, float share)
    {
        var colour = isSelf ? SelfColor : EnemyColor;
        if (mContentType != SeizeContentType.Ring)
            (SelfSlider.FillAmount, RivalSlider.FillAmount) = isSelf ? (share, 0f) : (0f, share);
        else if (mIsChatUI)
            (Ring.blankColor, Ring.fillAmount) = (colour, 1 - share);
        else
            (Ring.Color, Ring.fillAmount) = (colour, share);
    }

    private void ShowOwned(bool isSelf)
    {
        // Starting a routine needs an active object, hence the last test.
        if (BelongType == UISeizeBelongType.None && mContentType == SeizeContentType.Ring && IsActiveAndEnabled)
            StartRoutine(ShowRingEffect());
        if (PlaysEffects)
        {
            SeizeEndEffect!.SetActive(true);
            SeizeStartEffect!.SetActive(false);
        }
        var taken = isSelf ? SeizeType.PLAYER_SEIZE : SeizeType.ENEMY_SEIZE;
        // A base that is a side's own from the start is no news.
        if (Change(ref mLastSeizeGroup, isSelf ? 1 : -1) && !(mPvpSeizeData == null && mIsBaseFlag))
            OnSeizeEvent(taken);
        (mTeamType, mSeizeType) = (isSelf ? TeamType.Self : TeamType.Enemy, taken);
    }

    private void ShowContested(bool isSelf, float score, float lastScore)
    {
        mIsHaveShowRingEffect = false;
        if (PlaysEffects)
            SeizeEndEffect!.SetActive(false);
        // Plays when the own side's full score begins to drop, say from 100 to 90, and not again
        // while the ripple is showing.
        if (isSelf && lastScore >= mMaxProgress && PlaysEffects && !SeizeStartEffect!.ActiveSelf)
        {
            SeizeStartEffect.SetActive(true);
            SetMiniMapHit();
        }
        var (gaining, losing) = isSelf
            ? (SeizeType.PLAYER_START_SEIZE, SeizeType.ENEMY_START_SEIZE)
            : (SeizeType.ENEMY_START_SEIZE, SeizeType.PLAYER_START_SEIZE);
        // After a fall from 100 to 90 has reported the loser's event, a rise to 95 reports nothing
        // and keeps the team. An equal score changes nothing either.
        if (score > lastScore && mSeizeType != losing)
        {
            OnSeizeEvent(gaining);
            mTeamType = TeamType.None;
        }
        else if (score < lastScore)
        {
            OnSeizeEvent(losing);
            mTeamType = isSelf ? TeamType.Self : TeamType.Enemy;
        }
    }

    private void ShowNeutral()
    {
        // Chat rings carry the side's colour in the blank part, so there an empty ring has a fill
        // of 1.
        if (mContentType == SeizeContentType.Ring)
            Ring.fillAmount = mIsChatUI ? 1 : 0;
        else
            SelfSlider.FillAmount = RivalSlider.FillAmount = 0;
        (mIsHaveShowRingEffect, mTeamType) = (false, TeamType.None);
        ShowState(GetUnSeizeColor(), "LOC_UNSEIZE");
        Turn(0);
    }

    private void ShowState(Color colour, string key)
    {
        FlagIcon.Color = IndexText.Color = colour;
        // Only the HUD layout binds this text.
        SeizeText?.Color = colour;
        SeizeText?.Value = Loc.Text(key);
    }

    private void Turn(float angle)
    {
        if (!Change(ref mAngle, angle))
            return;
        RotGroup.KillTweens();
        // From 0 to 45 takes half a second, and turning back from 18 takes 0.2. The cap below
        // keeps an angle read as 350 from taking almost four seconds.
        var seconds = Math.Abs(angle - RotGroup.LocalEulerAngles.Z) / DegreesPerSecond;
        RotGroup.TweenLocalRotation(new Vector3(0, 0, angle), Math.Min(seconds, OwnedAngle / DegreesPerSecond));
    }
}
