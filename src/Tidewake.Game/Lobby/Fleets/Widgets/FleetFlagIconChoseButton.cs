/*
 * Lets the player step through one layer of a fleet's flag. Setting Type loads that layer's count
 * and title and draws the current choice; each arrow then moves ChoseIndex through Step, which
 * redraws before telling the listener. ChoseIndex and ChoseLength are public state shared with the
 * owner, and the listener reads the new choice from the row it is given.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The layers of a fleet's flag.</summary>
public enum FleetFlagIconType
{
    Background,
    Frame,
    Symbol,
}

/// <summary>One row of the flag editor: steps through the colours, frames or symbols with two arrows.</summary>
public partial class FleetFlagIconChoseButton : UIComponent
{
    private static readonly Vector2 SymbolSize = new(160, 160);
    private static readonly Vector2 SymbolPivot = new(0.5f, 0.55f);

    public Button RightArrow = null!;
    public Button LeftArrow = null!;
    public RawImage Icon = null!;
    public Image BackgroundIcon = null!;
    public new Text Name = null!;
    public Action<FleetFlagIconChoseButton>? ArrowClickListener;
    /// <summary>
    /// Zero-based; setting it draws nothing, so set it before Type or call SetIconRefresh after.
    /// </summary>
    public int ChoseIndex;
    public int ChoseLength;

    private FleetFlagIconType mType;

    public FleetFlagIconType Type
    {
        get => mType;
        set
        {
            // Assigning the same type again still reloads the count and redraws.
            mType = value;
            SetIconChose();
        }
    }

    protected override void Awake()
    {
        base.Awake();
        RightArrow.OnClick.AddListener(RightArrowClick);
        LeftArrow.OnClick.AddListener(LeftArrowClick);
    }

    /// <summary>
    /// Removes the same two listeners that Awake added.
    /// </summary>
    protected override void OnDestroy()
    {
        RightArrow.OnClick.RemoveListener(RightArrowClick);
        LeftArrow.OnClick.RemoveListener(LeftArrowClick);
        base.OnDestroy();
    }

    public void SetIconChose()
    {
        var icons = FleetIconDataManager.sInstance;
        (ChoseLength, Name.Value) = mType switch
        {
            FleetFlagIconType.Background => (icons.FleetBackgroundColors.Count, Loc.Text("LOC_BOTTOM_TEXTURE")),
            FleetFlagIconType.Frame => (icons.FleetFramePaths.Count, Loc.Text("LOC_FRAME")),
            _ => (icons.FleetSymbolPaths.Count, Loc.Text("LOC_SYMB")),
        };
        SetIconRefresh();
    }

    public void SetIconRefresh()
    {
        var icons = FleetIconDataManager.sInstance;
        // Only the background is a plain colour; frames and symbols are textures and use the
        // picture.
        var isColour = mType == FleetFlagIconType.Background;
        BackgroundIcon.SceneObject.SetActive(isColour);
        Icon.SceneObject.SetActive(!isColour);
        switch (mType)
        {
            case FleetFlagIconType.Background:
                BackgroundIcon.Color = icons.GetBackgroundColor(ChoseIndex);
                break;
            case FleetFlagIconType.Frame:
                ResourceLoadHelper.LoadTexture(icons.GetFramePath(ChoseIndex), Icon);
                break;
            default:
                ResourceLoadHelper.LoadTexture(icons.GetSymbolPath(ChoseIndex), Icon);
                // Symbols get their own size and a pivot slightly off the middle, which shifts
                // them within the flag.
                Icon.RectTransform.SizeDelta = SymbolSize;
                Icon.RectTransform.Pivot = SymbolPivot;
                break;
        }
    }

    /// <summary>
    /// Wraps past the end: with 5 choices, index 4 goes to 0.
    /// </summary>
    public void RightArrowClick() => Step(ChoseIndex + 1 >= ChoseLength ? 0 : ChoseIndex + 1);

    /// <summary>
    /// Wraps the other way, from 0 to 4 with 5 choices; the maximum keeps an empty list at 0 rather
    /// than -1.
    /// </summary>
    public void LeftArrowClick() => Step(ChoseIndex - 1 < 0 ? Math.Max(0, ChoseLength - 1) : ChoseIndex - 1);

    private void Step(int index)
    {
        ChoseIndex = index;
        SetIconRefresh();
        ArrowClickListener?.Invoke(this);
    }
}
