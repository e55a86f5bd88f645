/*
 * Switches the marks and texts on a ship's card: lock text, first-win bonuses, task gift, battle
 * and team hints, time left and damage race. SetButtonInfor calls most of these while painting a
 * ship, and many also serve as event handlers that update one mark between repaints. They read the
 * ship from mShipData, and some do nothing while it is null.
 */
namespace Tidewake.Game.Lobby;

public partial class UIShipPackageShipButton
{
    public void SetShipButtonSortDisableBg(bool IsShow) => ShipSortDisableBG.SetActive(IsShow);

    public void SetIsGot(bool got) => GetRemindObj.SetActive(got);

    public void SetShipMaxLevelShow(bool IsMax)
    {
        // A limited ship gets her own mark in place of the max-level one, whatever IsMax says.
        if (mShipData?.BaseInfo?.TechTree is { IsLimitedShip: true })
            LimitedShipIcon.SetActive(true);
        else
            ShipAllMaxLevelIcon.SetActive(IsMax);
    }

    public void SetBtnShowType(bool IsShip)
    {
        SetLockTextActive(!IsShip);
        foreach (var part in (ReadOnlySpan<Graphic>)[ShipName, ShipType, ShipLevel, ShipIcon, ShipNation])
            part.SceneObject.SetActive(IsShip);
        // Marks go off in both modes, so for a ship this must run before the steps that light them
        // again.
        foreach (
            var mark in (ReadOnlySpan<SceneObject>)
                [
                    ShipAllMaxLevelIcon,
                    TaskRewardIcon,
                    LimitedShipIcon,
                    BuffText.SceneObject,
                    ButtSilverText.SceneObject,
                    BuffLeagueScoreText.SceneObject,
                ]
        )
            mark.SetActive(false);
    }

    public void SetLockTextActive(bool active)
    {
        LockText.SceneObject.SetActive(active);
        BgImage.Enabled = active;
    }

    public void SetDurableTextShow()
    {
        DurableBG?.SetActive(false);
        SetLockTextActive(false);
    }

    public void SetFirstWinRewardShow()
    {
        // These kinds are passed to Util.SetGoldShipBuff to say which bonus a line shows.
        const int Exp = 1,
            Gold = 2,
            Silver = 3,
            Honor = 4,
            LeagueScore = 8;
        var bonus = (
            mShipData is { IsShipFirstWinGet: false } ? Player.RewardAddManager.GetFirstWinReward(mShipData) : null
        ) ?? new();
        // The first line has room for one bonus: experience, else honour, else gold. With Exp 0,
        // Honor 5 and Gold 100 it shows the 5 honour and leaves the gold out; with all three 0 the
        // value is 0 and ShowBonus hides the line.
        var (kind, value) =
            bonus.Exp != 0 ? (Exp, bonus.Exp)
            : bonus.Honor != 0 ? (Honor, bonus.Honor)
            : (Gold, bonus.Gold);
        ShowBonus(BuffText, kind, value);
        ShowBonus(ButtSilverText, Silver, bonus.Silver);
        ShowBonus(
            BuffLeagueScoreText,
            LeagueScore,
            Player.LeagueDataManager is { IsNotStart: false, CurretnSeasonConfig: not null } ? bonus.LeagueScore : 0
        );
    }

    public void SetShipTaskIcon()
    {
        // Outside the warehouse, or with no task data, the icon is left as it was, which after
        // SetBtnShowType is hidden.
        if (mIsWarehouse && Player.TaskDataManager.ShipTask is { } tasks)
            TaskRewardIcon.SetActive(mShipData is { IsLimitUseable: false } && tasks.CanGetReward(mShipData.ShipId));
    }

    public void OnInRodazeRiroListChanged()
    {
        if (mShipData != null)
            InBattleHintText.SceneObject.SetActive(Ships.IsShipInBattle(mShipData));
    }

    public void OnTeamReady() =>
        TeamReadyText.SceneObject.SetActive(mShipData != null && UIManager.IsReadiedInTeam(mShipData));

    public void SetLimitLeftTimeShow(float time, TimeInfo info)
    {
        // The timer reports one ship id at a time, so other cards ignore it. Only the text changes
        // here; SetButtonInfor decides whether it is visible.
        if (mShipData is { IsLimitUseable: true } && mShipData.ShipId == info.LimitShipID)
            LimitShipTimeText.Value = Util.ConvertScendsToSingelUnitString((int)time);
    }

    public void SetDamageRace()
    {
        var activities = AnnounceDataManager.sInstance;
        var race =
            mIsWarehouse && mShipData != null && activities.IsDamageRaceShip(mShipData)
                ? activities.GetDamageRaceActivity()
                : null;
        DamageRaceObj.SetActive(race != null);
        if (race == null)
            return;
        var record = Player.AnnounceData.GetDamageRaceInfo(mShipData!.ShipId);
        // No record counts as no battles. With a limit of 5, 3 battles give a green 2/5 and 5
        // battles a red 0/5.
        var left = race.LimitCount - (record?.BattleCount ?? 0);
        DamageRaceTimesText.Value = $"{left}/{race.LimitCount}";
        DamageRaceTimesText.Color = record == null || left > 0 ? new Color(0, 1, 0) : new Color(1, 0, 0);
    }

    private void ShowBonus(Text label, int kind, int value)
    {
        label.SceneObject.SetActive(value != 0);
        if (value != 0)
            label.Value =
                Util.WrapColor(Loc.Text("LOC_FIRST_WIN"), FirstWinColor)
                + Util.SetGoldShipBuff(kind, value, FirstWinColor);
    }
}
