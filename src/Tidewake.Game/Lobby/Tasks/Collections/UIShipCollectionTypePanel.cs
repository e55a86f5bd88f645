namespace Tidewake.Game.Lobby;

/// <summary>The choice between the page types of collections that the running activities offer.</summary>
public class UIShipCollectionTypePanel : UIPage
{
    // The types that the content offers; a button shows only while its type is active.
    private static readonly int[] sTypes = [1, 2];

    public static IReadOnlyList<int> Types => sTypes;

    // The cards keep their shape and grow with the page that holds them, by its height or its width, whichever binds
    // first, up to a third as large again, keeping a margin above and below them.
    private const float CardGap = 48;
    private const float CardMargin = 24;
    private const float LargestCardGrowth = 4f / 3;

    public List<CollectionTypeButton> ButtonList = [];

    /// <summary>The row that holds the cards in the middle of the page.</summary>
    public RectTransform TypeRow = null!;

    /// <summary>The icons of its buttons, which the harbour paints behind its loading screen.</summary>
    public static IEnumerable<string> Icons => sTypes.Select(CollectionTypeButton.IconOf);

    public void Init() => RefreshData();

    public void RefreshData()
    {
        var active = ActivityShipCollectionManager.sInstance.GetActiveCollectionTypeList();
        foreach (var button in ButtonList)
            button.SceneObject.SetActive(active.Contains(button.CollectionType));
    }

    protected override void InitOnStart()
    {
        base.InitOnStart();
        RefreshData();
    }

    /// <summary>The size of each of so many cards in a row of this size.</summary>
    public static Vector2 CardSizeIn(Vector2 room, int cards)
    {
        var card = CollectionTypeButton.CardSize;
        if (cards < 1)
            return card;
        // The gaps between the cards and at the row's ends keep their size.
        var row = new Vector2(cards * card.X, card.Y);
        var margin = new Vector2(CardGap * (cards + 1), 2 * CardMargin);
        return card * Growth.ToFill(room, row, LargestCardGrowth, margin);
    }

    protected override void Update()
    {
        var shown = 0;
        foreach (var button in ButtonList)
            if (button.SceneObject.ActiveSelf)
                shown++;
        var size = CardSizeIn(TypeRow.Rect.Size, shown);
        foreach (var button in ButtonList)
        {
            if (button.RectTransform.SizeDelta == size)
                continue;
            Layouts.SetWidth(button.RectTransform, size.X);
            Layouts.SetHeight(button.RectTransform, size.Y);
        }
    }

    private Node[] TypeButtons()
    {
        var buttons = new Node[sTypes.Length];
        for (var i = 0; i < buttons.Length; i++)
            buttons[i] = TypeButton(sTypes[i]);
        return buttons;
    }

    private Node TypeButton(int type) =>
        Embed<CollectionTypeButton>()
            .With<CollectionTypeButton>(button => button.CollectionType = type)
            .AddTo(ButtonList);

    [Template("UI/Prefab/Page/ShipCollectionTypePanel")]
    private Node Layout() => Page(Row(TypeButtons()).Gap(CardGap).Centred().Grow().Bind(out TypeRow));
}
