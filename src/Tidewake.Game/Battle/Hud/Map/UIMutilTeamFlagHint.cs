using static Client.GAME_MODE;

namespace Tidewake.Game.Battle;

/// <summary>Tells what sinkings and held points are worth in the running mode.</summary>
public class UIMutilTeamFlagHint : Component
{
    private const int BattleSettings = 3;
    private const int Untouched = 0;
    private const int Emptied = -1;

    public Text KillScore1 = null!;
    public Text KillScore2 = null!;
    public Text KillScore3 = null!;
    public Text KillScore4 = null!;
    public Text HoldScore = null!;
    public GAME_MODE GameModeType = GmTeamMultiFlag;

    protected override void Start()
    {
        GameModeType = HudMatch.Mode ?? GameModeType;
        if (SettingsOf(GameModeType) is not var (kills, hold))
            return;
        Text[] texts = [KillScore1, KillScore2, KillScore3, KillScore4];
        for (var i = 0; i < texts.Length; i++)
            texts[i].Value = "+" + Setting(kills + i);
        if (hold != Untouched)
            HoldScore.Value =
                hold == Emptied ? "" : Loc.Format("LOC_MULTI_HOLD_SCORE", Setting(hold), Setting(hold + 1));
    }

    private static int Setting(int subId) => SystemConfigDataManager.sInstance.GetValue(BattleSettings, subId);

    /// <summary>The first of the four settings for sinkings, and the first of the two for held points.</summary>
    private static (int Kills, int Hold)? SettingsOf(GAME_MODE mode) =>
        mode switch
        {
            GmTeamFlag or GmGameRoomFlag => (89, 9),
            GmRankBattle => (148, 133),
            GmTeamMachine or GmTeamBase or GmGameRoomBase or GmPveTutorial or GmPveGuide => (117, 102),
            GmTeamMultiFlag or GmGameRoomMultiFlag => (82, 67),
            GmTower => (82, Untouched),
            GmBefallMultiFlag => (213, 198),
            GmBefallBase => (188, 173),
            GmRebornMultiFlag => (243, 228),
            GmRebornTeamFlag => (269, 253),
            GmRingFlag or GmGameRoomRingFlag => (352, Untouched),
            GmUnbalanced => (517, 502),
            GmArmsRace or GmGameRoomArmsRace => (403, 384),
            GmPvpGrandBattleTeamMultiFlag => (753, 738),
            GmPvpGrandBattleRingFlag => (802, Emptied),
            GmPvpThireTeam => (587, 572),
            GmTeamFlagRealisticMode => (620, 604),
            GmTeamMultiFlagRealisticMode => (641, 626),
            GmRingFlagRealisticMode => (689, Emptied),
            _ => null,
        };

    private static Node Score(Naval shipClass, out Text score) => Amount(shipClass, "-").Bind(out score).Grow();

    private Node Layout() =>
        Column(
                Caption("LOC_BATTLE_HELP_SINKING"),
                Row(
                    Score(Naval.Destroyer, out KillScore1),
                    Score(Naval.Cruiser, out KillScore2),
                    Score(Naval.Battleship, out KillScore3),
                    Score(Naval.Carrier, out KillScore4)
                ),
                Caption().Wrapped().Bind(out HoldScore)
            )
            .Gap(8);
}
