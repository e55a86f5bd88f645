/*
 * Announces a newly earned title in a pop-up. Init creates it, and Show then fills in the name and
 * colours the decorations to match. Ok, Watch and the escape key all end in ClosePanel, which runs
 * OnClosePanel and destroys the object. Watch first asks for the player's own profile and leaves
 * behind a callback that opens the title chooser there.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Announces a title just obtained; its second button opens the profile's title chooser on it.</summary>
public partial class UIAchieveTitleTemplate : UIComponent, IEscapeListener
{
    public Button Ok = null!;
    public Button Watch = null!;
    public Text TitleName = null!;
    public Graphic[] TitleDecorations = [];
    public UIModifyTitle TitleTemplate = null!;

    /// <summary>Runs once, when the pop-up closes.</summary>
    public Action? OnClosePanel;

    private int mId;

    /// <summary>
    /// Gives null when there is no UI manager, so callers have to check before calling Show.
    /// </summary>
    public static UIAchieveTitleTemplate? Init() =>
        UIManager.sInstance?.InstantiateCommonTemplate<UIAchieveTitleTemplate>(UI_TEAMPLATE_TYPE.ACHIEVE_TITLE, null);

    /// <summary>A title the table lacks leaves the pop-up empty, and the callback does not run.</summary>
    public void Show(int id, Action? callback)
    {
        mId = id;
        if (TitleDataManager.sInstance.GetTitleData(id) is not { } title)
            return;
        TitleName.Value = title.GetLocTitleName(applyColor: true);
        var colour = title.GetLocTitleNameColor();
        // The title colour has channels from 0 to 255, while Color takes 0 to 1: 255 becomes 1 and
        // 51 becomes 0.2. The f suffix keeps the division from being a whole-number one.
        foreach (var decoration in TitleDecorations)
            decoration.Color = new Color(colour.R / 255f, colour.G / 255f, colour.B / 255f, colour.A / 255f);
        // Runs as soon as the title is displayed, not when the pop-up closes; OnClosePanel serves
        // that purpose.
        callback?.Invoke();
    }

    public void OnClickOk() => ClosePanel();

    // The chooser opens once the profile has arrived, after the pop-up is gone.
    public void OnClickWatch()
    {
        // Copied to locals because the callback runs after ClosePanel, when this component's own
        // fields should no longer be relied on.
        var (id, template) = (mId, TitleTemplate);
        UIManager.sInstance.OpenOwnProfile(profile =>
        {
            var chooser = Instantiate(template, profile.Transform);
            if (chooser == null)
                return;
            chooser.SceneObject.SetActive(true);
            // Remembered so that a full list arriving while the chooser is open selects this title
            // again.
            PlayerDataManager.sInstance.TitleManager.SelectTitleID = id;
            chooser.OnSelectedType(TitleData.TitleType.All);
        });
        ClosePanel();
    }

    public void ClosePanel()
    {
        // Taken and cleared before it is called, so a handler that closes the panel again does not
        // run a second time.
        var onClose = OnClosePanel;
        OnClosePanel = null;
        onClose?.Invoke();
        Destroy(SceneObject);
    }

    public void onEscape() => ClosePanel();

    protected override void Start()
    {
        Ok.OnClick.AddListener(OnClickOk);
        Watch.OnClick.AddListener(OnClickWatch);
        SceneObject.GetComponent<Canvas>()?.Camera = UIManager.sInstance?.UICamera;
    }

    /// <summary>
    /// Joined and left with the enabled state, so a hidden pop-up does not take the escape key.
    /// </summary>
    protected override void OnEnable() => EscapeListenerManager.sInstance.AddListener(this);

    protected override void OnDisable() => EscapeListenerManager.Forget(this);

    private Node Layout()
    {
        var banner = Column(
                Row(
                        Icon(Glyph.StarFourPoints, 40).Bind(out Image left),
                        Title().Bind(out TitleName),
                        Icon(Glyph.StarFourPoints, 40).Bind(out Image right)
                    )
                    .Centred()
                    .Gap(16),
                Bar(Theme.Gold).Size(360, 4).Centred().Bind(out Image line)
            )
            .Gap(16)
            .Centred();
        // Filled once the three images are bound; Show gives each of them the title's colour.
        TitleDecorations = [left, right, line];
        return Modal(
                Window(
                    Heading("LOC_TITLE_ACHIEVED"),
                    null,
                    banner,
                    Actions(
                        Button("LOC_TITLE_WATCH", null).Bind(out Watch),
                        Button("LOC_OK", null, Emphasis.Primary).Bind(out Ok)
                    ),
                    Prototype<UIModifyTitle>().Bind(out TitleTemplate)
                )
            )
            .Overlay(SortOrder.Question);
    }
}
