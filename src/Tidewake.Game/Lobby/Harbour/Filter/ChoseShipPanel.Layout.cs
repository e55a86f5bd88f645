/*
 * Lays out the filter panel and fills the fields through which the rest of the class reaches its
 * controls. Each Bind assigns its field while Layout runs, so until then those fields are null
 * despite their types. Tier, class and nation each get one prototype button and the root that
 * holds it, while the four kinds are fixed buttons written out in place. ChoseImage stands apart:
 * no Bind here sets it, and it may be null.
 */
namespace Tidewake.Game.Lobby;

public partial class ChoseShipPanel
{
    public ShipLevelButton LevelButton = null!;
    public Transform LevelPanelRoot = null!;
    public ShipTypeButton TypeButton = null!;
    public Transform TypePanelRoot = null!;
    public ShipCountryButton CountryButton = null!;
    public Transform CountryPanelRoot = null!;

    /// <summary>The strip's button that opens this panel.</summary>
    public ChoseShipButton? ChoseImage;
    /// <summary>
    /// Named apart from its type because ClearButton is also the method that handles its click.
    /// </summary>
    public ClearButton ClearButtonBtn = null!;
    /// <summary>
    /// The names follow colours, not captions: blackFilterButton is the one labelled
    /// LOC_FILTER_LIMITED. On screen the order is favourites, silver, gold, limited.
    /// </summary>
    public ShipGeneralButton favorFilterButton = null!;
    public ShipGeneralButton goldFilterButton = null!;
    public ShipGeneralButton blackFilterButton = null!;
    public ShipGeneralButton silverFilterButton = null!;
    /// <summary>
    /// This button and the next pass the same handler, FavoriteButton, so marking and unmarking are
    /// not told apart by the method called.
    /// </summary>
    public SceneObject favoriteButton = null!;
    public SceneObject favoriteCancelButton = null!;
    public Text ShipCount = null!;

    private Node Layout() =>
        Panel(
                Choices(
                    "LOC_FILTER_TIER",
                    Flow(Prototype<ShipLevelButton>().Bind(out LevelButton)).Bind(out LevelPanelRoot)
                ),
                Choices(
                    "LOC_FILTER_CLASS",
                    Flow(Prototype<ShipTypeButton>().Bind(out TypeButton)).Bind(out TypePanelRoot)
                ),
                Choices(
                    "LOC_FILTER_NATION",
                    Flow(Prototype<ShipCountryButton>().Bind(out CountryButton)).Bind(out CountryPanelRoot)
                ),
                Choices(
                    "LOC_FILTER_KIND",
                    Flow(
                        Kind(Glyph.Heart, Theme.Enemy, "LOC_FILTER_FAVOURITES", FavorFilterButtonClick)
                            .Bind(out favorFilterButton),
                        Kind(Glyph.Sitemap, Theme.Silver, "LOC_FILTER_SILVER", SilverFilterButtonClick)
                            .Bind(out silverFilterButton),
                        Kind(Glyph.Star, Theme.Gold, "LOC_FILTER_GOLD", GoldFilterButtonClick)
                            .Bind(out goldFilterButton),
                        Kind(Glyph.DiamondStone, Theme.Violet, "LOC_FILTER_LIMITED", BlackFilterButtonClick)
                            .Bind(out blackFilterButton)
                    )
                ),
                Divider(),
                Row(
                    Label("LOC_FILTER_FREE_BERTHS").Tint(Theme.Quiet),
                    Number().Bind(out ShipCount),
                    IconButton(Glyph.Plus, BuyShipPort),
                    Spacer(),
                    Button(Glyph.HeartOutline, "LOC_FILTER_MARK_FAVOURITE", FavoriteButton).Bind(out favoriteButton),
                    Button(Glyph.HeartOff, "LOC_FILTER_UNMARK_FAVOURITE", FavoriteButton)
                        .Bind(out favoriteCancelButton),
                    Embed<ClearButton>().OnClick(ClearButton).Bind(out ClearButtonBtn)
                )
            )
            .Skinned(Skin.Window)
            .Width(1040);

    /// <summary>
    /// Title and buttons take 104 + 872 = 976 of the panel's 1040, which leaves 64 for gaps and
    /// margins; widen one only with the others. Aligning to the top keeps the title level with the
    /// first buttons when they stand taller than it.
    /// </summary>
    private static Node Choices(string title, Node buttons) =>
        Row(Label(title).Tint(Theme.Quiet).Size(104, Theme.ControlHeight), buttons.Gap(8).Width(872))
            .Align(Edge.TopLeft);

    /// <summary>
    /// The icon, caption and handler are given to the button through Of inside the callback; the
    /// node is returned so that the caller can bind the button to its field.
    /// </summary>
    private static Node Kind(Glyph glyph, Color colour, string text, Action onClick) =>
        Embed<ShipGeneralButton>(button => button.Of(Icon(glyph, 24).Tint(colour), text, onClick));
}
