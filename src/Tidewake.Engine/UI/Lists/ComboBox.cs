namespace Tidewake.Engine.UI;

/// <summary>A button that shows the chosen entry and drops a list of all of them.</summary>
public abstract class ComboBox : Button
{
    private const float Gap = 4;

    private static ComboBox? sOpen;

    /// <summary>Holds the list and draws over everything else. Inactive while the list is shut.</summary>
    public RectTransform Popup = null!;

    /// <summary>Shows the chosen entry on the button.</summary>
    public ListItem Current = null!;
    public ListView List = null!;
    public int MaxVisibleEntries = 6;

    // Ahead of every update, so that Escape shuts the list and not the page behind it.
    static ComboBox() => FrameLoop.Add(FramePhase.Input, () => sOpen?.ShutOnRequest());

    public bool IsOpen => Popup.SceneObject.ActiveSelf;

    /// <summary>Carries the index of the entry that the player or code chose.</summary>
    public Signal<int> OnSelected => List.OnSelect;

    public virtual void ShowList()
    {
        sOpen = this;
        Popup.SceneObject.SetActive(true);
        List.UpdateView();
        var entries = Math.Clamp(List.Count, 1, MaxVisibleEntries);
        var height = entries * (List.ItemSize.Y + List.Spacing.Y) - List.Spacing.Y + List.Margin.Vertical;
        var button = RectTransform.ScreenRect;
        var edge = button.YMin < height * button.Height / RectTransform.Size.Y ? 1 : 0;
        Popup.Pivot = new Vector2(0.5f, 1 - edge);
        Popup.Place(
            new Vector2(0, edge),
            new Vector2(1, edge),
            new Vector2(0, edge == 0 ? -Gap : Gap),
            new Vector2(0, height)
        );
        List.ScrollTo(List.SelectedIndex);
    }

    public virtual void HideList()
    {
        if (sOpen == this)
            sOpen = null;
        Popup.SceneObject.SetActive(false);
    }

    protected override void Awake()
    {
        OnClick.AddListener(Flip);
        List.Picked += HideList;
    }

    protected override void Start()
    {
        if (List.SelectedIndex < 0)
            List.Select(0);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        HideList();
    }

    private void ShutOnRequest()
    {
        var pointer = Input.PointerPosition;
        var isOutside = !Popup.ScreenRect.Contains(pointer) && !RectTransform.ScreenRect.Contains(pointer);
        if (Input.WasPressed(Key.Escape) || (isOutside && Input.WasPressed(Key.MouseLeft)))
        {
            Input.Consume(Key.Escape);
            HideList();
        }
    }

    private void Flip()
    {
        if (IsOpen)
            HideList();
        else
            ShowList();
    }
}
