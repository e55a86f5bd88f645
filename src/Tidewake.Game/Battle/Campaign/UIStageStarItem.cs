/*
 * Fills one row with a stage condition and colours it by whether that condition is met. SetStar
 * lays out the row without progress, and UpdateStarStatus refreshes it with the running count.
 * Both call PrepareStarData only when a different, non-null condition arrives, then build the text
 * through GetShowDesc from the cached strings and finish with UpdateHintColor.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tidewake.Game.Battle;

/// <summary>One star condition of a stage: its task, its text with the progress, and whether it is met.</summary>
public partial class UIStageStarItem : UIComponent
{
    private const string ProgressSuffix = " ({0}/{1})";

    public Text Desc = null!;
    public Text? TaskType;
    public SceneObject? FinishedTag;
    public Color ScuccessColor = Theme.Ally;
    public Color TitleColor = Theme.Amber;
    public Color DescColor = Theme.Bright;
    public Image? MainTaskImage;
    public Image? SubTaskImage;

    private StageStarData? mStarData;
    private string _mainTaskLoc = "";
    private string _subTaskLoc = "";
    private string _rawDesc = "";
    private string _successRawDesc = "";

    /// <summary>
    /// Assigning this directly caches no texts; SetStar and UpdateStarStatus compare against it to
    /// decide whether to prepare them.
    /// </summary>
    public StageStarData? StarData
    {
        get => mStarData;
        set => mStarData = value;
    }

    public void SetStar(bool isAchieved, StageStarData? condition, bool isMain, bool isMultiLine)
    {
        // Must run before StarData is overwritten below, or the change would go unnoticed and the
        // row would keep the previous condition's text.
        if (condition != StarData && condition != null)
            PrepareStarData(condition);
        StarData = condition;
        Desc.Value = "";
        if (condition != null && isMultiLine)
            Desc.Value = GetShowDesc(isAchieved, false, 0, 0);
        if (TaskType != null)
        {
            var title = isMain ? _mainTaskLoc : _subTaskLoc;
            TaskType.Value =
                condition != null && !isMultiLine ? $"{title} {GetShowDesc(isAchieved, false, 0, 0)}" : title;
        }
        // A row whose title line holds the whole task leaves no empty line under it, so its star stands beside it.
        Desc.SceneObject.SetActive(TaskType == null || Desc.Value.Length > 0);
        MainTaskImage?.SceneObject.SetActive(isMain);
        SubTaskImage?.SceneObject.SetActive(!isMain);
        FinishedTag?.SetActive(isAchieved);
        UpdateHintColor(isAchieved);
    }

    public void UpdateStarStatus(bool isAchieved, StageStarData? condition, int currentValue)
    {
        if (condition != StarData && condition != null)
            PrepareStarData(condition);
        StarData = condition;
        if (condition != null)
        {
            // A condition with EndCheck set shows its text without a count. With a null condition
            // the old text stays, and only the tag and colours change.
            Desc.Value = GetShowDesc(isAchieved, !condition.EndCheck, currentValue, condition.NeedAmount);
            // SetStar may have hidden this line when the title held the whole task.
            Desc.SceneObject.SetActive(true);
        }
        FinishedTag?.SetActive(isAchieved);
        UpdateHintColor(isAchieved);
    }

    /// <summary>A text that still holds its placeholder was written for the progress to follow it.</summary>
    public string GetShowDesc(bool isAchieved, bool withProgress, int currentValue, int needAmount)
    {
        var text = isAchieved ? _successRawDesc : _rawDesc;
        // The pattern needs exactly one digit in braces, so "{0}" lets progress through and a text
        // without it is returned unchanged.
        if (!withProgress || !Placeholder().IsMatch(text))
            return text;
        // With currentValue 2 and needAmount 5 this gives " (2/5)".
        var progress = string.Format(CultureInfo.InvariantCulture, ProgressSuffix, currentValue, needAmount);
        return text + (isAchieved ? progress : Util.WrapColor(progress, GlobalDefine.COLOR_T03));
    }

    public void UpdateHintColor(bool isAchieved)
    {
        Desc.Color = isAchieved ? ScuccessColor : DescColor;
        TaskType?.Color = isAchieved ? ScuccessColor : TitleColor;
        MainTaskImage?.Color = isAchieved ? ScuccessColor : Color.White;
        SubTaskImage?.Color = isAchieved ? ScuccessColor : Color.White;
    }

    public void PrepareStarData(StageStarData condition)
    {
        _rawDesc = condition.Desc;
        _mainTaskLoc = Loc.Text("LOC_MAIN_TASK");
        _subTaskLoc = Loc.Text("LOC_SUB_TASK");
        // Built once per condition, so a later change of ScuccessColor reaches this text only when
        // another condition is prepared.
        _successRawDesc = Util.ReplaceColor(_rawDesc, ScuccessColor);
    }

    [GeneratedRegex(@"\{\d\}")]
    private static partial Regex Placeholder();
}
