namespace Tidewake.Game.Lobby;

/// <summary>The choice between the page types of collections that the running activities offer.</summary>
public class UIShipCollectionTypePanel : UIPage
{
    // The types that the content offers; a button shows only while its type is active.
    private static readonly int[] sTypes = [1, 2];

    public static IReadOnlyList<int> Types => sTypes;

    public List<CollectionTypeButton> ButtonList = [];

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
    private Node Layout() => Page(Row(TypeButtons()).Gap(48).Centred().Grow());
}
