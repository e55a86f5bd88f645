/*
 * Shows the points for sinking each of four ship classes and, in some modes, for holding a point.
 * Layout creates the texts, with a dash for each score, and Start fills them from the system
 * settings under the keys that ScoringKeys gives for the mode. In a mode without points Start
 * leaves them as they were.
 */
using static Client.GAME_MODE;

namespace Tidewake.Game.Battle;

/// <summary>Tells what sinkings and held points are worth in the running mode.</summary>
public class UIMutilTeamFlagHint : Component
{
    private const int BattleSettings = 3;

    public Text KillScore1 = null!;
    public Text KillScore2 = null!;
    public Text KillScore3 = null!;
    public Text KillScore4 = null!;
    public Text HoldScore = null!;
    public GAME_MODE GameModeType = GmTeamMultiFlag;

    protected override void Start()
    {
        GameModeType = HudMatch.Mode ?? GameModeType;
        // Only the modes fought for points have a hint; the server scores them by the same keys.
        if (ScoringKeys.Of(GameModeType) is not { HasPoints: true } keys)
            return;
        // The order matters: the settings for the four classes have consecutive keys, from
        // FirstSinking for destroyers to FirstSinking + 3 for carriers.
        Text[] texts = [KillScore1, KillScore2, KillScore3, KillScore4];
        for (var i = 0; i < texts.Length; i++)
            texts[i].Value = "+" + Setting((int)keys.FirstSinking + i);
        // Told needs both keys. If either is missing, the case falls through to the last arm and
        // the text stays as it was.
        HoldScore.Value = keys.HeldPoint switch
        {
            HeldPointHint.Told when keys is { SecondsBetweenScores: { } seconds, ForHeldPoint: { } score } =>
                Loc.Format("LOC_MULTI_HOLD_SCORE", Setting((int)seconds), Setting((int)score)),
            HeldPointHint.Emptied => "",
            _ => HoldScore.Value,
        };
    }

    private static int Setting(int subId) => SystemConfigDataManager.sInstance.GetValue(BattleSettings, subId);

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
