/*
 * Creates and removes warning entries under Grid, with WarnList holding the live entry of each
 * type. EmailBoxChange decides from the mailbox whether its warning is due; it runs once in Awake
 * and then on each mail update between Start and OnDestroy. A click on an entry comes back to
 * clickAction with the entry's type.
 */
namespace Tidewake.Game.Account;

/// <summary>The harbour's column of warnings that something is full, at most one of a kind.</summary>
public class MainMenuPackageWarningPanelManager : UIComponent
{
    public SceneObject WarningItem;
    public Transform Grid;

    /// <summary>
    /// Indexed by the enum's value, which works as long as the values run from 0 without gaps.
    /// </summary>
    private readonly SceneObject?[] WarnList = new SceneObject?[Enum.GetValues<PackageFullWarningType>().Length];

    private static EmailDataManager Mail => PlayerDataManager.sInstance.EmailDataManager;

    public void InitMainMenuPackageWarning(PackageFullWarningType type, string? text)
    {
        // Mail updates repeat, so a warning already shown keeps its entry and text.
        if (text == null || WarnList[(int)type] != null)
            return;
        var entry = WarnList[(int)type] = Instantiate(WarningItem, Grid);
        entry.SetActive(true);
        var warning = entry.GetComponent<MainMenupackageWarningItem>()!;
        warning.SetMsg(text, type);
        warning.WarningClick = clickAction;
    }

    public void DestroyWarning(PackageFullWarningType type)
    {
        if (WarnList[(int)type] is { } entry)
            Destroy(entry);
        // Emptying the slot lets the same type be shown again later.
        WarnList[(int)type] = null;
    }

    protected override void Awake()
    {
        EquipmentPackageChange();
        EmailBoxChange();
    }

    protected override void Start()
    {
        ShipEquipmentDataManager.sInstance.EquipmentListChange += EquipmentPackageChange;
        Mail.EmailDataUpdateListener += EmailBoxChange;
    }

    protected override void OnDestroy()
    {
        // Must undo both subscriptions of Start, or the managers would call a destroyed panel.
        ShipEquipmentDataManager.sInstance.EquipmentListChange -= EquipmentPackageChange;
        Mail.EmailDataUpdateListener -= EmailBoxChange;
    }

    // A full equipment store costs the player nothing, so it gets no warning.
    private void EquipmentPackageChange() { }

    private void EmailBoxChange()
    {
        if (Mail.IsEailBoxFull())
            InitMainMenuPackageWarning(PackageFullWarningType.Email, Loc.Text("LOC_MAIL_MAX"));
        else
            DestroyWarning(PackageFullWarningType.Email);
    }

    private void clickAction(PackageFullWarningType type)
    {
        if (type == PackageFullWarningType.Email)
            UIManager.sInstance.OpenPage(UIPAGE_TYPE.EMAILPANEL);
    }

    private Node Layout() =>
        Column(Prototype<MainMenupackageWarningItem>().Bind(out WarningItem)).Gap(8).Bind(out Grid);
}
