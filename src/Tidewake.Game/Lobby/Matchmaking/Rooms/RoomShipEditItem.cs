/*
 * Holds and draws the limit of one ship class, as plain display or as editor. Each change goes
 * through LimitCount, which redraws the text; OnAdd and OnReduce move it one step within -1 to 7,
 * and owners set it directly from room data.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The limit of one ship class in a room: not allowed, no limit, or a number.</summary>
public partial class RoomShipEditItem : UIComponent
{
    public Button? AddBtn;
    public Button? ReduceBtn;
    public Text LimitText = null!;
    public SceneObject? WarningMark;
    public Color NotAllowedColor = Theme.Enemy;

    private int mLimitCount = RoomShipRules.Forbidden;

    public int LimitCount
    {
        get => mLimitCount;
        // Stores the value without clamping; the range is kept by OnAdd and OnReduce.
        set
        {
            mLimitCount = value;
            Draw();
        }
    }

    public void ShowWarningMark(bool isShown) => WarningMark?.SetActive(isShown);

    public void OnAdd()
    {
        if (mLimitCount < RoomShipRules.MostOfAClass)
            LimitCount = mLimitCount + 1;
    }

    public void OnReduce()
    {
        // Zero may still be reduced: it goes from no limit to -1, not allowed, where the steps
        // end.
        if (mLimitCount >= 0)
            LimitCount = mLimitCount - 1;
    }

    protected override void Awake()
    {
        base.Awake();
        // The display form has no buttons, so both calls are skipped there.
        AddBtn?.OnClick.AddListener(OnAdd);
        ReduceBtn?.OnClick.AddListener(OnReduce);
        Draw();
    }

    private void Draw()
    {
        (LimitText.Value, LimitText.Color) = mLimitCount switch
        {
            RoomShipRules.Forbidden => (Loc.Text("LOC_NOT_ALLOWED"), NotAllowedColor),
            RoomShipRules.Unlimited => (Loc.Text("LOC_NO_LIMIT"), Color.White),
            _ => (mLimitCount.ToString(System.Globalization.CultureInfo.InvariantCulture), Color.White),
        };
    }
}
