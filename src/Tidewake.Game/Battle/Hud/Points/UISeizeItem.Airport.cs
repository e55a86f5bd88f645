/*
 * Shows a point's airport icon in the state of its holder and sweeps the ring round it after an
 * airport attack. UpdateAirportIcon follows mTeamType, which the progress code settles first.
 * OnInvisibleAirportAttack starts the sweep, and losing the holder ends it.
 */
namespace Tidewake.Game.Battle;

public partial class UISeizeItem
{
    private const float SweepStart = 0.15f;
    /// <summary>
    /// The sweep runs from 0.15 to 0.75 of the ring, which then jumps to full.
    /// </summary>
    private const float SweepSpan = 0.6f;
    private const int SweepExtraSeconds = 6;

    public SceneObject AirportNone;
    public SceneObject AirportBg;
    public SceneObject AirportSelf;
    public SceneObject AirportEnemy;
    public Image AirportBgImage;

    private bool mIsShowAirportIcon;
    private bool mIsCoroutineExecute;
    private Routine? mAirportSkillResetCoroutine;

    public void UpdateAirportIcon()
    {
        if (!mIsShowAirportIcon)
            return;
        AirportNone.SetActive(mTeamType == TeamType.None);
        AirportSelf.SetActive(mTeamType == TeamType.Self);
        AirportEnemy.SetActive(mTeamType == TeamType.Enemy);
        AirportBg.SetActive(mTeamType != TeamType.None);
        if (mTeamType == TeamType.None)
        {
            StopSweep();
            // StopSweep leaves the ring as far as it had got, so it is filled here.
            AirportBgImage.FillAmount = 1;
        }
        else
            AirportBgImage.Color = mTeamType == TeamType.Self ? SelfColor : EnemyColor;
    }

    public void OnInvisibleAirportAttack(int npcShipDataId)
    {
        if (!mIsShowAirportIcon || mTeamType == TeamType.None || !IsActiveAndEnabled)
            return;
        // Each side has its own airport id; an attack by any other airport leaves this ring alone.
        if (npcShipDataId != (mTeamType == TeamType.Self ? mSeizeData!.AirportIdSelf : mSeizeData!.AirportIdEnemy))
            return;
        StopSweep();
        mAirportSkillResetCoroutine = StartRoutine(AirportSkillReset());
    }

    public IEnumerator AirportSkillReset()
    {
        (mIsCoroutineExecute, AirportBgImage.FillAmount) = (true, SweepStart);
        // An interval of 30000 milliseconds gives a sweep of 36 seconds.
        var seconds = BattleDataManager.sInstance.InvisibleAirportSkillInterval / 1000 + SweepExtraSeconds;
        for (var elapsed = 0f; elapsed < seconds; )
        {
            elapsed += Time.Delta;
            AirportBgImage.FillAmount = SweepStart + SweepSpan * elapsed / seconds;
            yield return null;
        }
        (mIsCoroutineExecute, AirportBgImage.FillAmount) = (false, 1);
    }

    private void StopSweep()
    {
        if (mIsCoroutineExecute)
            StopRoutine(mAirportSkillResetCoroutine);
        mIsCoroutineExecute = false;
    }
}
