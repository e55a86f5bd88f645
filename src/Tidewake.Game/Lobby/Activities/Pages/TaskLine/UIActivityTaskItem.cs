/*
 * Turns a task line's progress into the look of one node and works out whether that node should be
 * selected. SetItem resets the node, derives its lock, tick and connector from the progress
 * indexes, then asks for selection through the callback. The owner answers by calling SelectItem,
 * which sets the flag that silences further requests. That callback reads the node at once, so its
 * state must be in place before a request goes out.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// One node of a task line's strip: its number, locked, current or done, and the line to the next. While the strip
/// is built each node says whether it is the one to select.
/// </summary>
public partial class UIActivityTaskItem : UIComponent
{
    public Button ItemButton = null!;
    public SceneObject Line = null!;
    public SceneObject DottedLine = null!;
    public Text TaskIndexText = null!;
    public SceneObject CompletedObj = null!;
    public Material GreyMaterial = null!;
    public Image IconImage = null!;
    public Image SelectedIconImage = null!;
    public Text SIndexText = null!;
    public SceneObject SelectedCompletedObj = null!;
    public bool IsUnlock;

    private ActivityConfigTaskLineInfo? mTaskConfigData;
    private Action<UIActivityTaskItem>? mOnSelectCallBack;
    private int mIndex;
    private bool mIsTimeLimitClose;
    private bool mIsSelected;

    public ActivityConfigTaskLineInfo? TaskConfigData => mTaskConfigData;
    public int Index => mIndex;
    public bool IsSelected => mIsSelected;
    /// <summary>
    /// Read from the tick itself, so it is meaningful once SetItem has run.
    /// </summary>
    public bool IsCompleted => CompletedObj.ActiveSelf;

    public void SetItem(
        ActivityConfigTaskLineInfo task,
        TaskLineInfo? progress,
        int index,
        int count,
        bool isTimeLimitClose,
        Action<UIActivityTaskItem>? onSelect
    )
    {
        // A reused node may still be flagged as selected, which would make RequestSelection ignore
        // it.
        SelectItem(false);
        (mTaskConfigData, mOnSelectCallBack, mIsTimeLimitClose, mIndex) = (task, onSelect, isTimeLimitClose, index);
        TaskIndexText.Value = SIndexText.Value = (index + 1).ToString(CultureInfo.InvariantCulture);
        SelectedIconImage.SceneObject.SetActive(false);
        Line.SetActive(false);
        CompletedObj.SetActive(false);
        SelectedCompletedObj.SetActive(false);
        DottedLine.SetActive(true);
        IsUnlock = false;
        var isLast = index + 1 == count;
        if (progress == null)
        {
            // Without a progress record the first node alone is open, and it asks to be selected.
            IsUnlock = index == 0;
            SetImage();
            if (index == 0)
                RequestSelection();
        }
        else if (progress.CurrentIndex < index)
            SetImage();
        else
        {
            IsUnlock = true;
            // Must come before the requests below: the owner copies IconImage's material while
            // handling them.
            SetImage();
            // While the line is open a node counts as done once its reward is taken; after
            // closing, reaching it is enough. With CurrentIndex 3 and ReceivedRewardIndex 2, node
            // 2 is ticked only on a closed line.
            var done = mIsTimeLimitClose ? progress.CurrentIndex : progress.ReceivedRewardIndex;
            if (index < done)
            {
                CompletedObj.SetActive(true);
                SelectedCompletedObj.SetActive(true);
                if (isLast && progress.CurrentIndex == count)
                    RequestSelection();
                else
                {
                    Line.SetActive(true);
                    DottedLine.SetActive(false);
                }
            }
            if (index == progress.CurrentIndex)
                RequestSelection();
        }
        // The last node has no neighbour to connect to, whatever was chosen above.
        if (isLast)
        {
            Line.SetActive(false);
            DottedLine.SetActive(false);
        }
        // On a finished line each node asks as it is built and displaces the one before, so with
        // five nodes the fifth ends up selected.
        if (progress != null && progress.CurrentIndex >= count)
            RequestSelection();
    }

    public void SelectItem(bool isSelected)
    {
        mIsSelected = isSelected;
        SelectedIconImage.SceneObject.SetActive(isSelected);
    }

    public void SetImage()
    {
        var material = IsUnlock ? null : GreyMaterial;
        IconImage.Material = material;
        SelectedIconImage.Material = material;
    }

    public void OnClickItemButton() => RequestSelection();

    private void RequestSelection()
    {
        if (!mIsSelected)
            mOnSelectCallBack?.Invoke(this);
    }

    protected override void Start() => ItemButton.OnClick.AddListener(OnClickItemButton);
}
