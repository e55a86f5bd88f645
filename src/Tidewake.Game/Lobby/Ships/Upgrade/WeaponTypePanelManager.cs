namespace Tidewake.Game.Lobby;

/// <summary>The row of reform-type buttons of the upgrade page, in the order that the ship's limits give, beside the elite trait.</summary>
public class WeaponTypePanelManager : UIComponent
{
    public Action<WeaponButton>? OnButtonClickListener;
    public Transform WeaponButtonRoot = null!;
    public SceneObject WeaponButton = null!;
    public ToggleGroup ButtonToggleGroup = null!;
    public SceneObject ButtonMask = null!;
    public EliteTraitButton EliteButton = null!;

    // Filled as a ship is shown: a copy starts with its own, empty, as the template's stand, rather than copying the
    // template's through the framework's reflection.
    [NotCopied]
    public readonly List<WeaponButton> TypeButtonList = [];

    [NotCopied]
    public readonly List<ShipReformInfo> ReformInfoList = [];
    public int ShipStarLevel;
    public int ItemButtonNum;
    public int curretnMaxNum;

    private ShipData? mShipData;
    private bool mCouldClick = true;

    public ShipData? CurrentShipData
    {
        set
        {
            mShipData = value;
            SetButtons();
            EliteButton.CurrentShipData = value;
        }
    }

    public bool CouldClick
    {
        set
        {
            mCouldClick = value;
            ButtonMask.SetActive(!value);
        }
    }

    public bool IsAllItemMax => ItemButtonNum == curretnMaxNum;

    public void InitDefaultButton()
    {
        if (!ButtonToggleGroup.AnyOn && TypeButtonList.Count > 0)
            TypeButtonList[0].ButtonToggle.IsOn = true;
    }

    public void ClickEvent(WeaponButton button) => OnButtonClickListener?.Invoke(button);

    /// <summary>
    /// The icons of the buttons that the row shows for a ship, which the harbour paints ahead for the active one: the
    /// armoury's first opening painted them in its click, whose first draw waited for them.
    /// </summary>
    public static IEnumerable<string> IconsOf(ShipData ship) =>
        ReformRowsOf(ship).Select(row => GlobalDefine.RESOURCE_ICON_PATH + row.Icon);

    // A premium ship's buttons stand at their types' highest levels.
    private static IEnumerable<ShipReformInfo> ReformRowsOf(ShipData ship)
    {
        if (ship.BaseInfo?.FirstLevel is not { } first)
            yield break;
        var ships = ShipDataManager.sInstance;
        var isPremium = ship.BaseInfo.TechTree is { IsGoldShip: true } or { IsLimitedShip: true };
        foreach (var type in first.ReformConfig)
        {
            var level = isPremium
                ? ships.GetUpgradeConstraintTypeProp(first, type)?.MaxLevel ?? 0
                : PlayerDataManager.sInstance.ShipPackage.GetShipReformData(ship.ShipId)?.GetCurrentReformLevel(type)
                    ?? 0;
            if (ships.GetShipReformInfo(type, first.DescLevel, level) is { } row)
                yield return row;
        }
    }

    private void SetButtons()
    {
        ReformInfoList.Clear();
        ItemButtonNum = curretnMaxNum = 0;
        if (mShipData?.BaseInfo?.FirstLevel is not { } first)
            return;
        ShipStarLevel = mShipData.ReformState.StarLevel;
        var ships = ShipDataManager.sInstance;
        // Added one by one: the framework's range of an iterator looked its generic code up at the armoury's click.
        foreach (var row in ReformRowsOf(mShipData))
            ReformInfoList.Add(row);
        ReformInfoList.Sort((a, b) => Position(a).CompareTo(Position(b)));
        for (var i = 0; i < ReformInfoList.Count; i++)
        {
            var row = ReformInfoList[i];
            if (i >= TypeButtonList.Count)
            {
                var made = Instantiate(WeaponButton, WeaponButtonRoot);
                made.Name = "Reform_" + row.Type;
                made.SetActive(true);
                var button = made.GetComponent<WeaponButton>()!;
                button.ButtonToggle.Group = ButtonToggleGroup;
                TypeButtonList.Add(button);
            }
            var entry = TypeButtonList[i];
            var limits = ships.GetUpgradeConstraintTypeProp(first, row.Type);
            ItemButtonNum++;
            var isTop = row.ReformLevel >= (limits?.MaxLevel ?? 0);
            entry.IsMaxLevel = isTop;
            if (isTop)
                curretnMaxNum++;
            entry.ConstraintProp = limits;
            entry.CurrentTypeLevel = PlayerDataManager.sInstance.ShipPackage.GetShipReformStateTypeLevel(
                mShipData.ShipId,
                row.Type
            );
            entry.CurrentShipStarLevel = ShipStarLevel;
            entry.Info = row;
            entry.ButtonListener = ClickEvent;
        }

        int Position(ShipReformInfo row) => ships.GetUpgradeConstraintTypeProp(first, row.Type)?.Position ?? 0;
    }

    protected override void OnDestroy()
    {
        TypeButtonList.Clear();
        ReformInfoList.Clear();
    }

    private Node Layout() =>
        Stack(
            Column(Embed<WeaponButton>().Hidden().Bind(out WeaponButton))
                .Gap(8)
                .Grouped()
                .Bind(out ButtonToggleGroup)
                .Bind(out WeaponButtonRoot),
            Swatch(Theme.Ground.WithAlpha(0.4f)).Fill().Touchable().Bind(out ButtonMask).Hidden()
        );
}
