/*
 * Shows the name of one item and how far its taking has come. Initialize ties the bar to the item
 * and reads its pick time; the pick data manager's events then set mPickAction, from which Update
 * works out the fill in each frame. The events can concern other items, so both handlers first
 * compare the item with their own.
 */
namespace Tidewake.Game.Battle;

/// <summary>Over something to be picked up from the sea: its name, and a bar that empties while it is being taken.</summary>
public class UIPickItemTopBar : UIComponent
{
    public Image Cd = null!;
    public new Text Name = null!;

    private ShipController? mPickItem;
    private float mPickTime;
    private float mPickEndTime;
    private PICK_ACTION_E? mPickAction;

    public RectTransform Trans => RectTransform;

    private static ShipPickDataManager? Picks => PlayerDataManager.sInstance?.BattlePickDataManager;

    public void Initialize(ShipController? item)
    {
        mPickItem = item;
        // Without this data the name and the times stay as they were.
        if (item?.ShipProperty.NpcShipData is not { } row)
            return;
        (mPickTime, mPickEndTime) = (row.PickTime, Time.RealSinceStartup + row.PickTime);
        (Cd.FillAmount, Name.Value) = (1, row.NpcName);
    }

    public void OnPickAction(ShipController item, PICK_ACTION_E action, ShipController? collector)
    {
        if (item != mPickItem)
            return;
        mPickAction = action;
        // With a pick time of 4 seconds, the bar stands at 0.75 one second after this.
        if (action == PICK_ACTION_E.PaeAdd)
            mPickEndTime = Time.RealSinceStartup + mPickTime;
    }

    public void OnPickStop(ShipController item)
    {
        // With no action Update leaves the fill alone, so the bar stays full until the next one.
        if (item == mPickItem)
            (mPickAction, Cd.FillAmount) = (null, 1);
    }

    protected override void OnEnable()
    {
        if (!CurrentBattle.Exists || CurrentBattle.IsLocal)
            return;
        Picks?.onPickAction?.AddListener(OnPickAction);
        Picks?.onPickStop?.AddListener(OnPickStop);
    }

    protected override void OnDisable()
    {
        Picks?.onPickAction?.RemoveListener(OnPickAction);
        Picks?.onPickStop?.RemoveListener(OnPickStop);
    }

    protected override void Update()
    {
        // Either action holds the bar empty until another action or a stop comes.
        if (mPickAction is PICK_ACTION_E.PaeCommit or PICK_ACTION_E.PaeCollision)
            Cd.FillAmount = 0;
        else if (mPickAction == PICK_ACTION_E.PaeAdd)
            Cd.FillAmount = mPickTime > 0 ? Math.Max(mPickEndTime - Time.RealSinceStartup, 0) / mPickTime : 0;
    }

    private Node Layout() =>
        Column(Label().FontSize(Theme.CaptionSize).Outlined().Bind(out Name), Bar(Theme.Gold).Size(96, 8).Bind(out Cd))
            .Gap(2)
            .Centred()
            .At(Edge.Centre);
}
