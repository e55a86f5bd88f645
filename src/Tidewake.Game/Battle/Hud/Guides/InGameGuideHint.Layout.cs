/*
 * Builds the hint line and the table of hints. HpWarning alone has a row, so ShowGuideHint shows
 * nothing for Fire.
 */
namespace Tidewake.Game.Battle;

public partial class InGameGuideHint
{
    private const float HpWarningThreshold = 0.5f;
    private const float LineSeconds = 3;

    private Node Layout()
    {
        GuideHintDataArray =
        [
            new()
            {
                HintType = GuideHintConfigType.HpWarning,
                LocId = "LOC_GUIDE_HINT_HP_WARNING",
                Threshold = HpWarningThreshold,
            },
        ];
        ShowDuration = LineSeconds;
        // This label is the template that ShowGuideHint copies into the same column, and Start
        // hides it.
        return Column(Label().Bold().FontSize(30).Tint(Theme.Gold).Shadowed().Named("HintLine").Bind(out HintText))
            .Gap(8)
            .Bind(out Grid)
            .Untouchable();
    }
}
