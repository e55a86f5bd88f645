namespace Tidewake.Game.Battle;

/// <summary>One-time hints of a battle: a line floats for a moment the first time its situation arises for a captain.</summary>
public partial class InGameGuideHint : MonoSingleton<InGameGuideHint>
{
    public GuideHintData[] GuideHintDataArray = [];

    /// <summary>The line that each hint copies; kept hidden.</summary>
    public Text HintText = null!;

    /// <summary>Seconds a line lives.</summary>
    public float ShowDuration = 1;
    public Transform Grid = null!;

    private GuideHintConfig mGuideHintConfig = new();

    protected override void Start()
    {
        mGuideHintConfig = new GuideHintConfig();
        mGuideHintConfig.Load();
        HintText.SceneObject.SetActive(false);
    }

    public GuideHintData? GetGuideHintData(GuideHintConfigType type) =>
        Array.Find(GuideHintDataArray, row => row.HintType == type);

    public void ShowGuideHint(GuideHintConfigType type, IsGuideHintShowCondition condition)
    {
        if (mGuideHintConfig.Exist(type))
            return;
        if (GetGuideHintData(type) is not { } row || !condition(row))
            return;
        var line = Instantiate(HintText, Grid);
        line.Value = LocalizationManager.sInstance.GetLocalizedString(row.LocId) ?? row.LocId;
        line.SceneObject.SetActive(true);
        Destroy(line.SceneObject, ShowDuration);
        mGuideHintConfig.HintTypes.Add((int)type);
        mGuideHintConfig.Save();
    }
}
