/*
 * Shows one ship by handing its record and the bound widgets to a UIShipButtonBase, which fills
 * them in InitShipBaseInfo. Assigning ShipData starts that, so Layout must have bound the widgets
 * by then.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A ship of the comparison list: flag, tier, name and type, and a light while she is picked. No picture.</summary>
public partial class UIShipButton : UIComponent
{
    public RawImage ShipNation = null!;
    public Text ShipName = null!;
    public Image? ButtonLight;
    public Image ShipType = null!;
    public Text ShipLevel = null!;
    public SceneObject ShipAllMaxLevelIcon = null!;
    public SceneObject LimitedShipIcon = null!;
    public bool IsShipImageLoaded;

    private readonly UIShipButtonBase mBaseButton = new();
    private ShipData? mShipData;
    private string? mFlagPath;

    public ShipData? ShipData
    {
        get => mShipData;
        set
        {
            mShipData = value;
            // Null is stored but the widgets are left alone, so they go on showing the previous
            // ship.
            if (value == null)
                return;
            // The helper is created with the component, before Layout has bound anything, so it
            // gets the widgets here and not in its constructor.
            mBaseButton.mShipData = value;
            (mBaseButton.ShipFlag, mBaseButton.ShipLevel, mBaseButton.ShipName) = (ShipNation, ShipLevel, ShipName);
            (mBaseButton.ShipType, mBaseButton.LimitedShipIcon, mBaseButton.ShipAllMaxLevelIcon) = (
                ShipType,
                LimitedShipIcon,
                ShipAllMaxLevelIcon
            );
            SetButtonInfo();
        }
    }

    public bool IsSelected
    {
        // Reads false while a parent is hidden, even after true was set.
        get => ButtonLight != null && ButtonLight.SceneObject.ActiveInHierarchy;
        set => ButtonLight?.SceneObject.SetActive(value);
    }

    public void SetButtonInfo() =>
        mBaseButton.InitShipBaseInfo(
            string.IsNullOrEmpty(mFlagPath) ? GlobalDefine.SHIP_INFO_FLAGICON1_PATH : mFlagPath,
            () => IsShipImageLoaded = true
        );

    /// <summary>
    /// Only stores the path. A ship already shown keeps its flag until SetButtonInfo runs again, so
    /// call this before assigning ShipData.
    /// </summary>
    public void SetFlagPath(string path) => mFlagPath = path;

    private Node Layout() =>
        Entry(
            Highlight().Bind(out ButtonLight).Hidden(),
            Picture().Size(48, 32).Bind(out ShipNation),
            Embed<UIShipTypeImageManager>().Bind(out ShipType),
            TierLabel().Bind(out ShipLevel),
            Number().Grow().Bind(out ShipName),
            Icon(Glyph.Star, 24).Tint(Theme.Gold).Bind(out ShipAllMaxLevelIcon),
            Icon(Glyph.DiamondStone, 24).Tint(Theme.Violet).Bind(out LimitedShipIcon)
        );
}
