/*
 * Fills the ranked page from the ladder manager's current season; the board's entry only serves to
 * check that it stands for that season. Without a season in progress, or with an entry of another
 * id or type, InitActivity returns early and the texts keep their values.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The ranked season as a board entry: its dates, its daily windows and its tiers.</summary>
public partial class UIAnnRankBattle : UIComponent
{
    public Text OpenDate = null!;
    public Text OpenTime = null!;
    public Text ShipLevel = null!;

    /// <summary>
    /// Created by the first ShowWindows call and kept, so later calls reuse its texts.
    /// </summary>
    private ObjectPool<Text>? mOpenTimePool;

    public IReadOnlyList<Text> Windows => mOpenTimePool?.AllocatedObjects ?? [];

    public void InitActivity(ActivityConfigBase? configBase)
    {
        var ladder = PlayerDataManager.sInstance.LadderRankManager;
        var season = ladder.GetCurrentData();
        if (season == null || !ladder.IsInLadderSeasonTime() || configBase == null)
            return;
        // A negative id is refused even when the season carries the same one.
        if (configBase.ActivityId < 0 || season.Id != configBase.ActivityId)
            return;
        if (configBase.ActivityType != UIAnnouncement.RankSeasonActivityType)
            return;
        ShipLevel.Value = ModeTexts.TierRange((int)season.ShipMinLevel, (int)season.ShipMaxLevel);
        OpenDate.Value = ModeTexts.ShortDate(season.BeginDateTime) + " - " + ModeTexts.ShortDate(season.EndDateTime);
        ModeTexts.ShowWindows(
            ref mOpenTimePool,
            OpenTime,
            season.BattleTimeConfigs.Select(window => window.GetTimeString())
        );
    }
}
