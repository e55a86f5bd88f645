/*
 * Fills the skirmish page from the encounter activity, provided the board's entry has the same
 * type and id. InitActivity stores the encounter first, because SetShipRequire, SetBounsOfReward
 * and SetRewardInfo read it from mEncounterData and fail on null. Window texts and class limits
 * are copied from hidden templates and noted in mMade, to be destroyed before another encounter is
 * drawn; reward rows come from a pool and are freed instead.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The team skirmish as a board entry: its dates and daily windows, the tiers and the class limits of a team, its
/// silver and honour bonuses and its rank rewards.
/// </summary>
public partial class UIAnnTeamSkirmish : UIComponent
{
    /// <summary>
    /// A class maximum above 6 counts as no limit: 7 shows nothing, while 6 and 0 are shown.
    /// </summary>
    private const int UnlimitedAbove = 6;
    /// <summary>
    /// These indices must match the order of ShipTypes in the layout of UIAnnTeamSkirShipType, or a
    /// limit gets another class's icon.
    /// </summary>
    private const int DestroyerSprite = 0;
    private const int CruiserSprite = 1;
    private const int BattleshipSprite = 2;
    private const int CarrierSprite = 3;

    public Text StartDate = null!;
    public Text EndDate = null!;
    public Text RequireShipLevel = null!;
    public Text SliverRewardPercent = null!;
    public Text XPRewardPercent = null!;
    public Text DailyOpenTime = null!;
    public UIAnnTeamSkirShipType ShipType = null!;
    public UIAnnTeamSkirRewardTemplate RewardTemplate = null!;

    private ObjectPool<UIAnnTeamSkirRewardTemplate>? mRewardTemplatePool;
    /// <summary>
    /// The encounter now on the page; getting the same one again makes InitActivity return before
    /// it rebuilds anything.
    /// </summary>
    private ActivityConfigEncounterBattle? mEncounterData;
    private readonly List<SceneObject> mMade = [];

    public IReadOnlyList<UIAnnTeamSkirRewardTemplate> RankRewards => mRewardTemplatePool?.AllocatedObjects ?? [];

    /// <summary>
    /// Read from the tree: OfType drops the nulls of children without the component, and the hidden
    /// template itself is left out.
    /// </summary>
    public IEnumerable<UIAnnTeamSkirShipType> ShipLimits =>
        ShipType
            .Transform.Parent!.Children.Select(child => child.GetComponent<UIAnnTeamSkirShipType>())
            .OfType<UIAnnTeamSkirShipType>()
            .Where(limit => limit != ShipType && limit.SceneObject.ActiveSelf);

    public IEnumerable<string> Windows =>
        DailyOpenTime
            .Transform.Parent!.Children.Select(child => child.GetComponent<Text>())
            .OfType<Text>()
            .Where(text => text != DailyOpenTime && text.SceneObject.ActiveSelf)
            .Select(text => text.Value);

    // Another encounter than the one shown is drawn afresh, without what the last one made.
    public void InitActivity(ActivityConfigBase? configBase)
    {
        var encounter = AnnounceDataManager.sInstance.GetEncounterBattleActivity();
        if (encounter == null || encounter == mEncounterData || !ModeTexts.IsSame(encounter.BaseConfig, configBase))
            return;
        mEncounterData = encounter;
        foreach (var made in mMade)
            Destroy(made);
        mMade.Clear();
        mRewardTemplatePool?.FreeAll();
        StartDate.Value = ModeTexts.ShortDate(encounter.BaseConfig.GetBeginDateTime());
        EndDate.Value = ModeTexts.ShortDate(encounter.BaseConfig.GetEndDateTime());
        foreach (var window in encounter.TimeList)
        {
            // The template is hidden, so its copy has to be switched on.
            var text = Instantiate(DailyOpenTime, DailyOpenTime.Transform.Parent);
            text.SceneObject.SetActive(true);
            text.Value = window.GetTimeString();
            mMade.Add(text.SceneObject);
        }
        SetShipRequire();
        SetBounsOfReward();
        SetRewardInfo();
    }

    /// <summary>
    /// Hides the row of limits, then shows it again only if at least one class is limited. Maxima
    /// of 7, 7, 2 and 9 give a single entry, the carrier's 2.
    /// </summary>
    public void SetShipRequire()
    {
        var encounter = mEncounterData!;
        RequireShipLevel.Value = ModeTexts.TierRange(encounter.ShipLevelMin, encounter.ShipLevelMax);
        var limits = ShipType.Transform.Parent!.SceneObject;
        limits.SetActive(false);
        // The limits are made in this order, carriers before battleships, although the sprite
        // indices run the other way.
        var classes = new[]
        {
            (encounter.DestroyerMaxNum, DestroyerSprite),
            (encounter.CruiserMaxNum, CruiserSprite),
            (encounter.CarrierMaxNum, CarrierSprite),
            (encounter.RodazeRiroMaxNum, BattleshipSprite),
        };
        if (classes.All(limit => limit.Item1 > UnlimitedAbove))
            return;
        limits.SetActive(true);
        foreach (var (max, sprite) in classes)
            if (max <= UnlimitedAbove)
                SetShipTypeAndNum(max, sprite);
    }

    public void SetShipTypeAndNum(int maxNum, int type)
    {
        var limit = Instantiate(ShipType, ShipType.Transform.Parent);
        limit.SceneObject.SetActive(true);
        limit.SetShipLimit(maxNum, type);
        mMade.Add(limit.SceneObject);
    }

    /// <summary>
    /// A bonus of 0 or less hides the number's parent, though the text is written all the same.
    /// </summary>
    public void SetBounsOfReward()
    {
        var encounter = mEncounterData!;
        SliverRewardPercent.Transform.Parent!.SceneObject.SetActive(encounter.Silver > 0);
        XPRewardPercent.Transform.Parent!.SceneObject.SetActive(encounter.Honor > 0);
        SliverRewardPercent.Value = string.Format(CultureInfo.InvariantCulture, "{0}%", encounter.Silver);
        XPRewardPercent.Value = string.Format(CultureInfo.InvariantCulture, "{0}%", encounter.Honor);
    }

    /// <summary>
    /// Only adds rows, so the pool must be freed beforehand, as InitActivity does; a second call
    /// alone would append the rewards again.
    /// </summary>
    public void SetRewardInfo()
    {
        mRewardTemplatePool ??= new ObjectPool<UIAnnTeamSkirRewardTemplate>(RewardTemplate);
        foreach (var reward in mEncounterData!.RankRewardList)
            mRewardTemplatePool.Allocate(RewardTemplate.Transform.Parent).SetReward(reward);
    }
}
