/*
 * Lets the player accept or refuse a list of costs, through one shared box. Instance loads the box
 * when there is none, and Show sets its texts and callbacks and clones a row for each cost. Either
 * button runs its callback and then Close, which destroys the rows and the box and clears
 * mInstance, so that the next use of Instance loads a new one.
 */
namespace Tidewake.Game.UI;

/// <summary>Asks before several things are spent, with a line for each that the caller has worded.</summary>
public partial class UIMultiCostMessageBox : UIComponent
{
    public const string PREFAB_PATH = "UI/Prefab/UIMultiCostMessageBox";

    private static UIMultiCostMessageBox? mInstance;

    public Text Title = null!;
    public Text Description = null!;
    public Button OKBtn = null!;
    public Button CancleBtn = null!;
    public UIMultiCostItem MessageItemPrefab = null!;
    public RectTransform MessageItemParent = null!;

    /// <summary>
    /// The rows that Show cloned, kept for Close to destroy; the prototype is not among them.
    /// </summary>
    private readonly List<UIMultiCostItem> mMessageList = [];
    private Action? mOnConfirmCallback;
    private Action? mOnCancleCallback;

    /// <summary>The open box, or a new one.</summary>
    public static UIMultiCostMessageBox? Instance =>
        mInstance != null ? mInstance : mInstance = UIRoot.Load<UIMultiCostMessageBox>(PREFAB_PATH);

    /// <summary>On a box that is open already, the lines are added to those it has.</summary>
    public void Show(
        string title,
        string desc,
        Dictionary<string, string>? lines,
        Action? onConfirm = null,
        Action? onCancle = null
    )
    {
        (Title.Value, Description.Value) = (title, desc);
        (mOnConfirmCallback, mOnCancleCallback) = (onConfirm, onCancle);
        // Null lines add no rows. The texts and callbacks have been replaced by now, so on an open
        // box only the rows of an earlier Show remain.
        foreach (var (label, value) in lines ?? [])
        {
            var line = Instantiate(MessageItemPrefab, MessageItemParent);
            line.SetItemValue(label, value);
            line.SceneObject.SetActive(true);
            mMessageList.Add(line);
        }
    }

    public void OnConfirmClick()
    {
        mOnConfirmCallback?.Invoke();
        Close();
    }

    public void OnCancleClick()
    {
        mOnCancleCallback?.Invoke();
        Close();
    }

    public void Close()
    {
        foreach (var line in mMessageList)
            Destroy(line.SceneObject);
        mMessageList.Clear();
        // Cleared here so that Instance does not hand out a box that is being destroyed.
        mInstance = null;
        Destroy(SceneObject);
    }

    /// <summary>
    /// The dialog and its cancel button share one handler, so both ways run the cancel callback.
    /// </summary>
    [Template(PREFAB_PATH)]
    private Node Layout() =>
        Dialog(
                Heading().Bind(out Title),
                OnCancleClick,
                Paragraph().Centred().Bind(out Description),
                Column(Prototype<UIMultiCostItem>().Bind(out MessageItemPrefab)).Gap(8).Bind(out MessageItemParent),
                Actions(
                    Button("LOC_CANCEL", OnCancleClick).Bind(out CancleBtn),
                    Button("LOC_OK", OnConfirmClick, Emphasis.Primary).Bind(out OKBtn)
                )
            )
            .Overlay(SortOrder.Question);
}
