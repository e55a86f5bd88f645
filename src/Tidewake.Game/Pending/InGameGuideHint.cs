/*
 * Takes a hint type and a condition over a threshold; ShowGuideHint returns without evaluating the
 * condition.
 */
namespace Tidewake.Game.Battle;

public partial class InGameGuideHint
{
    public static void ShowGuideHint(int hintType, Func<GuideHintData, bool> condition) { }

    public class GuideHintData
    {
        public float Threshold;
    }
}
