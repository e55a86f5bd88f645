/*
 * Shows one reform type's level and whether its next level can be paid for, and reports a click to
 * ButtonListener. The row fills in IsMaxLevel, ConstraintProp and CurrentShipStarLevel before
 * Info, because setting Info draws the button from them at once. From Start to OnDestroy, a change
 * of the resource package runs RefreshResource again, so the red point follows the player's
 * resources.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One reform type of the upgrade page: its level out of the most, red-pointed while the next level is affordable.</summary>
public class WeaponButton : UIComponent
{
    private const int AffordableColour = 0;
    private const int ShortColour = 1;
    private const int TopColour = 2;

    public RawImage WeaponIcon = null!;
    public Text WeaponName = null!;
    public Text WeaponLevel = null!;
    public SceneObject RedPoint = null!;
    public SceneObject StarBackImage = null!;
    public SceneObject LevelMaxHint = null!;
    public Toggle ButtonToggle = null!;
    public Color[] WeaponLevelColors = [Theme.Bright, Theme.Quiet, Theme.Gold];
    public Action<WeaponButton>? ButtonListener;
    public int CurrentShipStarLevel;

    /// <summary>Set by the row; nothing here reads it.</summary>
    public int CurrentTypeLevel;
    public bool IsRedPointShow;

    private ShipReformInfo? mInfo;
    private ShipReformInfo? mNextLevelReformInfo;
    private int mType;
    private bool mIsMaxLevel;

    public ShipReformInfo? Info
    {
        get => mInfo;
        set
        {
            mInfo = value;
            if (value == null)
                return;
            mType = value.Type;
            // Where there is no next level the present row stands in, so the cost check and
            // NextReformInfo still have a row to read.
            mNextLevelReformInfo = ShipDataManager.sInstance.GetNextReformInfoLevel(value) ?? value;
            SetButtonInfo();
        }
    }

    public ShipReformInfo? NextReformInfo => mNextLevelReformInfo;

    public UpgradeConstraintProp? ConstraintProp { get; set; }

    public bool IsMaxLevel
    {
        set => mIsMaxLevel = value;
    }

    public int Type => mType;

    public void SetButtonInfo()
    {
        LevelMaxHint.SetActive(false);
        RefreshResource();
        ResourceLoadHelper.LoadTexture(GlobalDefine.RESOURCE_ICON_PATH + mInfo!.Icon, WeaponIcon);
        // A button that is already on is clicked again, so that the listener gets the new row
        // without a touch from the player.
        click(ButtonToggle.IsOn);
    }

    public void RefreshResource()
    {
        // A package change can arrive before Info is set, when there is nothing to draw.
        if (mInfo == null || mNextLevelReformInfo is not { } next)
            return;
        // Both costs must be covered: enough silver with 9 of 10 resource items still counts as
        // short.
        var isAffordable =
            PlayerDataManager.sInstance.CurrentPlayerData.SliverNum >= next.Cost
            && Util.GetResourceCount(next.ResourceCostItemCode) >= next.ResourceCost;
        IsRedPointShow = isAffordable;
        RedPoint.SetActive(isAffordable);
        StarBackImage.SetActive(!isAffordable);
        WeaponLevel.Color = WeaponLevelColors[isAffordable ? AffordableColour : ShortColour];
        // The top level overrides what affordability has just drawn, so this has to come after it.
        if (mIsMaxLevel)
        {
            RedPoint.SetActive(false);
            StarBackImage.SetActive(true);
            WeaponLevel.Color = WeaponLevelColors[TopColour];
        }
        WeaponName.Value = mInfo.DescStr;
        // The level is capped at the type's limit: level 5 under a limit of 4 reads 4/4. Without
        // limits the text is 0/0.
        var top = ConstraintProp?.MaxLevel ?? 0;
        WeaponLevel.Value = $"{Math.Min(mInfo.ReformLevel, top)}/{top}";
    }

    public void click(bool isOn)
    {
        if (!isOn || mInfo == null)
            return;
        // The row's Level is the star level that the ship must have reached: a ship at 2 gets only
        // the tip for a row of Level 3, and the listener isn't called.
        if (CurrentShipStarLevel < mInfo.Level)
            UITipMessageBox.ShowLocId("LOC_SHIP_ITEM_DISABLE");
        else
            ButtonListener?.Invoke(this);
    }

    protected override void Start() =>
        PlayerDataManager.sInstance.ResourcePackage.OnResourcePackageChange += RefreshResource;

    protected override void OnDestroy()
    {
        // The player manager may already be gone at teardown.
        if (PlayerDataManager.sInstance is { } player)
            player.ResourcePackage.OnResourcePackageChange -= RefreshResource;
    }

    private Node Layout() =>
        Entry(
                Picture().Size(48).Bind(out WeaponIcon),
                Column(Label().Bind(out WeaponName), Number().Bind(out WeaponLevel)).Grow(),
                Icon(Glyph.StarOutline, 24).Tint(Theme.Quiet).Bind(out StarBackImage),
                Caption("LOC_REFORM_MAX_HINT").Tint(Theme.Gold).Bind(out LevelMaxHint).Hidden(),
                RedDot().Bind(out RedPoint).Hidden()
            )
            .Gap(12)
            .Height(72)
            .Width(300)
            .AsControl(new Toggle())
            .Bind(out ButtonToggle)
            .OnToggle(click);
}
