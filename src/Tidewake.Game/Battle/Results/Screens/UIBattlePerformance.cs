/*
 * Shows three tiles with the player's damage, kills and team score, each counted up from zero.
 * UIBattleResult calls RefreshData when its screen appears and again when the figures change, and
 * each call starts the count anew.
 */
namespace Tidewake.Game.Battle;

/// <summary>The player's damage, kills and team score, counted up from nothing.</summary>
public class UIBattlePerformance : UIComponent
{
    /// <summary>
    /// Also used by the team scores in UIBattleResultAniControl, so a change here alters both
    /// counts.
    /// </summary>
    public const float CountSeconds = 0.5f;

    public Text DamageText;
    public Text KillText;
    public Text TeamScoreText;

    public void RefreshData(uint damage, uint kills, uint teamScore)
    {
        // The three counts take the same time whatever their size, so they finish together.
        Tween.Value(0, damage, CountSeconds, RefreshDamageValue, this);
        Tween.Value(0, kills, CountSeconds, RefreshKillValue, this);
        Tween.Value(0, teamScore, CountSeconds, RefreshTeamScoreValue, this);
    }

    /// <summary>
    /// The count passes through fractions, and the cast drops them: 1234.7 shows as 1234.
    /// </summary>
    public void RefreshDamageValue(float value) => DamageText.Value = Util.ToThousand((int)value);

    public void RefreshKillValue(float value) => KillText.Value = Util.ToThousand((int)value);

    public void RefreshTeamScoreValue(float value) => TeamScoreText.Value = Util.ToThousand((int)value);

    private Node Layout() =>
        Panel(
                Number("LOC_RESULT_YOUR_BATTLE").Tint(Theme.Sky),
                Split(
                        Figures.Tile(Glyph.Flare, "LOC_RESULT_DAMAGE", out DamageText).Grow(1.3f),
                        Figures.Tile(Glyph.Skull, "LOC_RESULT_KILLS", out KillText),
                        Figures.Tile(Glyph.AccountGroup, "LOC_RESULT_TEAM_SCORE", out TeamScoreText)
                    )
                    .Gap(8)
            )
            .Width(600);
}
