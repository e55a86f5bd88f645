/*
 * Fills one line of the level table from the values its caller passes. SetItem formats the level,
 * target and points into the texts that Layout binds, and sets the ship type's icon. It stores
 * nothing besides what is shown, so a line can be filled again with another call.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One line of the table of levels: its target and the points it brings.</summary>
public class PersonalChallengeMissionConfig : UIComponent
{
    public Text LevelText = null!;
    public Text TargetText = null!;
    public Text ScoreText = null!;
    public Image TypeImage = null!;

    public void SetItem(int level, int target, int points, Sprite? typeSprite)
    {
        LevelText.Value = Loc.Format("LOC_PERSONAL_CHALLENGE_REQUIRMENT_LV", level);
        TargetText.Value = Util.ToThousand(target);
        ScoreText.Value = Loc.Format("LOC_PERSONAL_CHALLENGE_REQUIRMENT_SCORE", points);
        TypeImage.Sprite = typeSprite;
    }

    private Node Layout() =>
        Entry(
                Label().Width(120).Bind(out LevelText),
                Icon(Glyph.Target, 24).Tint(Theme.Quiet).Bind(out TypeImage),
                Number().Grow().Bind(out TargetText),
                Label().Tint(Theme.Gold).Bind(out ScoreText)
            )
            .Gap(12);
}
