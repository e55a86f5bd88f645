/*
 * Fills a reusable list entry from a PartData and tells its owner through OnToggleOn when the
 * entry is turned on. SetData must come before any selection, because the owner reads Data inside
 * the callback. Clicks arrive by the listener that Start adds and OnDestroy removes.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A part that fits the chosen slot: its picture, its price and whether it is the one fitted.</summary>
public partial class UIPartItem : UIComponent
{
    public RawImage Icon = null!;
    public Text Price = null!;
    public SceneObject Selected = null!;
    public SceneObject Equiped = null!;
    public Toggle ItemToggle = null!;
    public Action<UIPartItem>? OnToggleOn;

    private PartData? mPartData;

    public PartData? Data => mPartData;

    /// <summary>
    /// Hides the chosen frame but leaves the toggle, the fitted mark and OnToggleOn as they were,
    /// so code that reuses an entry must reset those three as well.
    /// </summary>
    public void SetData(PartData part)
    {
        mPartData = part;
        ResourceLoadHelper.LoadTexture(GlobalDefine.PART_ICON_PATH + part.Icon, Icon);
        Price.Value = part.PriceString;
        Selected.SetActive(false);
    }

    public void SetEquiped(bool isFitted) => Equiped.SetActive(isFitted);

    /// <summary>
    /// Sets the toggle silently and does the listener's work by hand, so the callback runs once
    /// even if the toggle was already on or Start has not yet added the listener.
    /// </summary>
    public void SetDefalutSelect()
    {
        ItemToggle.SetIsOnWithoutNotify(true);
        Selected.SetActive(true);
        OnToggleOn?.Invoke(this);
    }

    public void OnToggleChange(bool isOn)
    {
        Selected.SetActive(isOn);
        if (isOn)
            OnToggleOn?.Invoke(this);
    }

    protected override void Start() => ItemToggle.OnValueChanged.AddListener(OnToggleChange);

    protected override void OnDestroy()
    {
        OnToggleOn = null;
        ItemToggle.OnValueChanged.RemoveListener(OnToggleChange);
    }

    private Node Layout() =>
        Card(
                Stack(
                        Picture().Size(72).Bind(out Icon),
                        Icon(Glyph.CheckCircle, 22).Tint(Theme.Ally).At(Edge.TopRight, 2, 2).Bind(out Equiped)
                    )
                    .Size(80, 80)
                    .Centred(),
                Caption().Bind(out Price),
                Highlight().Bind(out Selected).Hidden()
            )
            // As wide as a price of five digits and its coin at a caption's size.
            .Size(Cell.Item)
            .OnToggle(null)
            .Bind(out ItemToggle);
}
