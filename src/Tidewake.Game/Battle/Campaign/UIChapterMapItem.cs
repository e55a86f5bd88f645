/*
 * Binds one stage to a toggle in a shared group. Initialize stores the stage and the callback, and
 * UpdateUI copies the unlock state and best star count from the campaign data, so both stay as
 * read until the next Initialize. A selection reaches OnMapSelect from the toggle's event or from
 * the IsSelect setter, which switches the highlight and hands the item to the callback. DrawLineTo
 * measures between two items' positions, so both must have been initialized with a stage first.
 */
using System.Globalization;

namespace Tidewake.Game.Battle;

/// <summary>A stage on its chapter's map: where it lies, whether it is open, its stars, and the line to the one before.</summary>
public partial class UIChapterMapItem : UIComponent
{
    private const float UnlockTipSeconds = 0.8f;

    public RectTransform Line = null!;

    /// <summary>By difficulty.</summary>
    public Image[] Backgrounds = [];
    public Image[] DisBackgrounds = [];
    public SceneObject[] SelectBackgrounds = [];
    public StarItem[] Stars = [new(), new(), new()];
    public Text OrderText = null!;
    public Toggle MapToggle = null!;

    private bool mIsUnlock;
    private Action<UIChapterMapItem>? onSelect;
    private StageData? mStage;

    public bool IsUnlock => mIsUnlock;
    public StageData? Stage => mStage;

    public bool IsSelect
    {
        get => MapToggle.IsOn;
        set
        {
            // The direct call below covers a toggle that raises no event, for instance before
            // Start has bound the handler. One selection can thus reach onSelect twice, which
            // UIStageSelect.OnMapItemSelect absorbs by comparing stages.
            MapToggle.IsOn = value;
            OnMapSelect(value);
        }
    }

    private static PveRuntimeData Campaign => PlayerDataManager.sInstance.PveRuntimeDataManager;

    public void Initialize(StageData? stage, ToggleGroup group, Action<UIChapterMapItem>? onSelected)
    {
        (mStage, onSelect) = (stage, onSelected);
        MapToggle.Group = group;
        Transform.SetParent(group.Transform, keepWorldPose: false);
        if (stage != null)
            UpdateUI();
    }

    public void DrawLineTo(UIChapterMapItem previous, RectTransform lineParent)
    {
        var (from, to) = (RectTransform.AnchoredPosition, previous.RectTransform.AnchoredPosition);
        // The width spans the gap between the two stages: from (100, 50) to (400, 450) it becomes
        // 500. Pointing the line's right side along the same difference then turns it towards the
        // previous stage.
        Line.SizeDelta = new Vector2(Vector2.Distance(from, to), Line.SizeDelta.Y);
        var towards = to - from;
        Line.Right = new Vector3(towards.X, towards.Y, 0);
        Line.SetParent(lineParent, keepWorldPose: false);
        Line.AnchoredPosition = from;
    }

    protected override void Start() => MapToggle.OnValueChanged.Bind(OnMapSelect);

    private void UpdateUI()
    {
        var stage = mStage!;
        mIsUnlock = Campaign.IsStageUnlock(stage);
        OrderText.Value = mIsUnlock ? stage.Id.ToString(CultureInfo.InvariantCulture) : "";
        // A stage without a record counts as 0 stars. With 2, the loop lights indexes 0 and 1 and
        // leaves index 2 dark.
        var stars = Campaign.GetStageRecord(stage.Id)?.GetDifficultyInfo(stage.Difficulty)?.MaxStar ?? 0;
        for (var i = 0; i < Stars.Length; i++)
            Stars[i].IsEnable = i < stars;
        RectTransform.AnchoredPosition = stage.Map;
        SetBackground();
    }

    private void SetBackground()
    {
        // At most one image of the two sets stays on: the one at the stage's difficulty, from the
        // set that matches the unlock state.
        var difficulty = mStage!.Difficulty;
        for (var d = 0; d < Backgrounds.Length; d++)
            Backgrounds[d].SceneObject.SetActive(mIsUnlock && d == difficulty);
        for (var d = 0; d < DisBackgrounds.Length; d++)
            DisBackgrounds[d].SceneObject.SetActive(!mIsUnlock && d == difficulty);
    }

    private void OnMapSelect(bool isOn)
    {
        SetSelectImage(isOn);
        if (!isOn || mStage is not { } stage)
            return;
        // The tip names the stage at PreId in the same chapter and difficulty, and is skipped if
        // there is none. A locked stage is still reported as selected; the page's start button
        // checks IsUnlock itself.
        if (
            !mIsUnlock
            && ChapterDataManager.sInstance.GetData(stage.ChapterId)?.GetStage(stage.PreId, stage.Difficulty)
                is { } previous
        )
            UITipMessageBox.Show(
                Loc.Format("LOC_STAGE_UNLOCK", DifficultyName(previous.Difficulty), previous.Name),
                UnlockTipSeconds
            );
        onSelect?.Invoke(this);
    }

    private void SetSelectImage(bool isOn)
    {
        // Without a stage the comparison is with null and fails for every index, so no highlight
        // is shown.
        for (var d = 0; d < SelectBackgrounds.Length; d++)
            SelectBackgrounds[d].SetActive(isOn && d == mStage?.Difficulty);
    }

    private static string DifficultyName(int difficulty) =>
        difficulty switch
        {
            0 => Loc.Text("LOC_NORMAL"),
            1 => Loc.Text("LOC_DIFFICULTY"),
            2 => Loc.Text("LOC_HARD"),
            _ => "",
        };

    /// <summary>A star mark, lit or dark.</summary>
    public class StarItem
    {
        public Image EnableImage = null!;
        public Image DisableImage = null!;

        public bool IsEnable
        {
            set
            {
                EnableImage.Enabled = value;
                DisableImage.Enabled = !value;
            }
        }
    }
}
