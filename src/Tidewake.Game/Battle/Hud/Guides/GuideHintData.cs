namespace Tidewake.Game.Battle;

/// <summary>A kind of battle hint: its text in the common sheet and the threshold its caller's condition reads.</summary>
[Copied]
public class GuideHintData
{
    public GuideHintConfigType HintType;
    public string LocId = "";
    public float Threshold;
}

/// <summary>Whether the hint of a row applies now; asked at most once a request, and only while its kind is new.</summary>
public delegate bool IsGuideHintShowCondition(GuideHintData data);
