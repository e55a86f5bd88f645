/*
 * Switches between a plain and a tinted icon, depending on whether ShipComparisonManager lists the
 * ship. Init stores the ship's id and must come before a click, which passes that id to the
 * comparison list.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A ship page's way to put its ship on the comparison list: it shows whether she is on it already.</summary>
public partial class UIComparisonAddShip : UIComponent
{
    private const float EffectSeconds = 5;

    public SceneObject Normal = null!;
    public SceneObject Select = null!;
    public SceneObject Effect = null!;

    private int mShipID;

    public void Init(int shipId)
    {
        mShipID = shipId;
        SetImageStatus(ShipComparisonManager.sInstance.ContainsShip(shipId));
    }

    public void SetImageStatus(bool isAdded)
    {
        Normal.SetActive(!isAdded);
        Select.SetActive(isAdded);
    }

    /// <summary>
    /// Adds nothing by itself; the list page checks for duplicates and capacity when the player
    /// adds the ship there.
    /// </summary>
    public void OnClick() => UIComparisonButton.OpenListPage(mShipID);

    /// <summary>
    /// Must be run as a coroutine, since a plain call executes none of its body.
    /// </summary>
    public IEnumerator DisableEffect()
    {
        yield return Wait.Seconds(EffectSeconds);
        Effect.SetActive(false);
        Log.Info("Effect.SetActive(false)");
    }

    private Node Layout() =>
        Button(
            Stack(
                Icon(Glyph.ScaleBalance, 28).Bind(out Normal),
                Icon(Glyph.ScaleBalance, 28).Tint(Theme.Sky).Bind(out Select).Hidden(),
                RedDot().Bind(out Effect).Hidden()
            ),
            OnClick,
            Emphasis.Quiet
        );
}
