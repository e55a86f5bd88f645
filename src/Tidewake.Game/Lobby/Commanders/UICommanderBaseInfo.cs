/*
 * Fills the head from one commander record. Init reads the base row for the pictures and the name,
 * then the current level's row for the amounts that both bars are measured against, and Share
 * turns each pair of numbers into a fill. Both bars are written at every call, shown or not, and
 * Init leaves the visibility of ExpGroup and RetrainGroup alone.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The head of a commander's boxes: portrait, flag, name, level and both bars. Which bar shows is the box's choice.</summary>
public partial class UICommanderBaseInfo : UIComponent
{
    public RawImage IconImage = null!;
    public RawImage FlagIconImage = null!;
    public Text NameText = null!;
    public Text LevelText = null!;
    /// <summary>
    /// The nullable parts are written through a null check, so Init skips one that is absent.
    /// </summary>
    public Image? ExpProgressImage;
    public Text? ExpText;
    public Text? RetrainExpText;
    public Image? RetrainExpProgressImage;
    public SceneObject? AdvancedCommanderObject;
    public SceneObject? SubAdvancedCommanderObject;
    public SceneObject? ExpGroup;
    public SceneObject? RetrainGroup;

    public void Init(CommanderRuntimeInfo commander)
    {
        var row = commander.BaseInfo;
        ResourceLoadHelper.LoadTexture(row?.NationIconPath ?? "", FlagIconImage);
        ResourceLoadHelper.LoadTexture(row?.IconPath ?? "", IconImage);
        NameText.Value = row?.CommanderName ?? "";
        LevelText.Value = Loc.Format("LOC_LV", commander.Level);
        var level = commander.GetCurrentLevelUpInfo();
        var need = level?.CommanderExp ?? 0;
        // Both stars are set at each call, so a head used again loses the star of the commander
        // before; a missing row turns both off.
        AdvancedCommanderObject?.SetActive(row is { IsAdvancedCommander: true });
        SubAdvancedCommanderObject?.SetActive(row is { IsSubAdvancedCommander: true });
        var isTop = commander.IsMaxLevel;
        // At the top level the bar is full and the text names no target. Below it, 1500 of 6000
        // gives a fill of 0.25 and both numbers; with no level row the target is 0 and the bar
        // empty.
        ExpProgressImage?.FillAmount = isTop ? 1 : Share(commander.CurrentExp, need);
        ExpText?.Value = isTop
            ? Util.ToThousand(commander.CurrentExp)
            : string.Format("{0}/{1}", Util.ToThousand(commander.CurrentExp), Util.ToThousand(need));
        // Retraining has no such exception: its bar and text follow the two numbers at the top
        // level as well.
        var retraining = level?.RetrainingExp ?? 0;
        RetrainExpText?.Value = string.Format(
            "{0}/{1}",
            Util.ToThousand(commander.RetrainExp),
            Util.ToThousand(retraining)
        );
        RetrainExpProgressImage?.FillAmount = Share(commander.RetrainExp, retraining);
    }

    /// <summary>
    /// The cast comes before the division, as 300 / 1200 in integers would give 0 rather than 0.25.
    /// A whole of 0 gives an empty bar, where the float division would yield infinity or NaN. The
    /// result isn't capped at 1.
    /// </summary>
    private static float Share(int part, int whole) => whole == 0 ? 0 : (float)part / whole;

    private Node Layout() =>
        Row(
                Area(
                        Cover().Fill().Bind(out IconImage),
                        Picture().Size(40, 26).At(Edge.TopLeft, 6, 6).Bind(out FlagIconImage),
                        Icon(Glyph.Star, 24).Tint(Theme.Gold).At(Edge.TopRight, 6, 6).Bind(out AdvancedCommanderObject),
                        Icon(Glyph.Star, 24)
                            .Tint(Theme.Silver)
                            .At(Edge.TopRight, 6, 6)
                            .Bind(out SubAdvancedCommanderObject)
                    )
                    .Skinned(Skin.Card)
                    .Clipped()
                    .Size(136, 136),
                Column(
                        Row(Heading().Grow().Bind(out NameText), Number().Tint(Theme.Sky).Bind(out LevelText)).Gap(8),
                        Column(
                                Caption("LOC_COMMANDER_EXP"),
                                Bar(GlobalDefine.COLOR_COMMANDER_1).Bind(out ExpProgressImage),
                                Caption().Align(Edge.Right).Bind(out ExpText)
                            )
                            .Gap(4)
                            .Bind(out ExpGroup),
                        Column(
                                Caption("LOC_COMMANDER_RETRAINING"),
                                Bar(GlobalDefine.COLOR_COMMANDER_3).Bind(out RetrainExpProgressImage),
                                Caption().Align(Edge.Right).Bind(out RetrainExpText)
                            )
                            .Gap(4)
                            .Bind(out RetrainGroup)
                    )
                    .Gap(8)
                    .Grow()
            )
            .Gap(Theme.Gap);
}
