namespace Tidewake.Game.Lobby;

/// <summary>A ship's line of the battle statistics, or the all-ships line; the leaderboards show a ship with it too.</summary>
public partial class UIShipRank : ListItem, IListItem<RodazeRiroInfoData>
{
    public Text ShipName = null!;
    public Text ShipLevel = null!;

    /// <summary>By ship type, counted from 1.</summary>
    public Sprite[] ShipTypes = [];
    public Image ShipType = null!;
    public Text Value = null!;
    public Text? AllShip;
    public RawImage? FlagIcon;
    public RawImage ShipIcon = null!;
    public SceneObject SelectedObject = null!;
    public Material GreyMat = Theme.GreyMaterial;
    public Action<UIShipRank>? OnSelectListener;
    public RodazeRiroInfoData? BattleInfoData;

    private bool mIsSelected;

    public bool IsSelected
    {
        get => mIsSelected;
        set
        {
            // A recycled line may still show its last entry's mark.
            SelectedObject.SetActive(value);
            if (mIsSelected == value)
                return;
            mIsSelected = value;
            BattleInfoData?.IsSelected = value;
            if (value)
                OnSelectListener?.Invoke(this);
        }
    }

    public void SetData(RodazeRiroInfoData data) => SetShipInfo(data, OnSelectListener);

    public void SetShipInfo(RodazeRiroInfoData data, Action<UIShipRank>? onSelect)
    {
        BattleInfoData = data;
        var line = data.ShipInfo;
        if (line.ShipId > 0)
            ShowShip(line.ShipId, data.IsOwn);
        Value.Value = data.SortType switch
        {
            RodazeRiroInfoSortType.AVERAGE_DAMAGE => Util.ToThousand(line.SingleFieldDamage),
            RodazeRiroInfoSortType.BATTLES => Util.ToThousand(line.BattleAmount),
            _ => Percent(line.WinRate),
        };
        OnSelectListener = onSelect;
        IsSelected = data.IsSelected;
    }

    public void SetBaseShipInfo(int shipId)
    {
        if (shipId >= 1)
            ShowShip(shipId, isOwn: true);
    }

    public void OnItemClick() => IsSelected = true;

    public void SetAllShip(int count)
    {
        if (AllShip == null)
            return;
        AllShip.Value = Loc.Text("LOC_EXCHANGE_XP_ALLSHIP") + string.Format(" ({0})", count);
        // The line of all ships has no tier or class: its caption stands alone in the middle of the row, level with
        // its value, where the empty line above it pushed it down.
        ShipLevel.Transform.Parent?.SceneObject.SetActive(false);
    }

    /// <summary>Two decimals, without spaces: 0.5678 is 56.78%.</summary>
    public static string Percent(float share) =>
        string.Concat(share.ToString("P2", Loc.Numbers).Where(c => !char.IsWhiteSpace(c)));

    protected override void Awake() => OnClick.AddListener(OnItemClick);

    private void ShowShip(int shipId, bool isOwn)
    {
        if (ShipDataManager.sInstance.GetShipLevelInfo(shipId, 1) is not { } row || FlagIcon == null)
            return;
        ShipName.Value = row.Name;
        ShipLevel.Value = row.DescLevelStr;
        if (row.Type >= 1 && row.Type <= ShipTypes.Length)
        {
            ShipType.Sprite = ShipTypes[row.Type - 1];
            ShipType.SceneObject.SetActive(true);
        }
        ResourceLoadHelper.LoadTexture(GlobalDefine.SHIP_INFO_FLAGICON1_PATH + row.NationId, FlagIcon);
        ResourceLoadHelper.LoadTexture(GlobalDefine.SHIP_ICON_PATH + row.Icon_path, ShipIcon);
        FlagIcon.Material = isOwn ? null : GreyMat;
        ShipIcon.Material = FlagIcon.Material;
    }
}
