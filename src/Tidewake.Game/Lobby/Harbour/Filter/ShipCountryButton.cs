/*
 * Gives a nation's filter button its flag and passes accepted clicks to CountryClickListner.
 * Layout fills the flag table and binds the image, which must happen before NationType is set, as
 * its setter picks the sprite at once.
 */
namespace Tidewake.Game.Lobby;

public class ShipCountryButton : ShipFilterButton
{
    public Image FlagImage = null!;
    public SceneObject ChoseLight = null!;
    public SceneObject? UnChoseLight;

    /// <summary>By nation; the last stands for gold and limited ships.</summary>
    public Sprite?[] NationFlag = [];
    public Action<ShipCountryButton>? CountryClickListner;

    public CHOSE_NATION_TYPE NationType
    {
        get;
        set
        {
            field = value;
            SetButton();
        }
    }

    public override int Value => (int)NationType;

    protected override SceneObject SelectedMark => ChoseLight;

    protected override SceneObject? UnselectedMark => UnChoseLight;

    /// <summary>
    /// Gold takes the last sprite, whatever its enum number; other nations use their number as the
    /// index.
    /// </summary>
    public void SetButton() =>
        FlagImage.Sprite = NationType == CHOSE_NATION_TYPE.GOLD ? NationFlag[^1] : NationFlag[Value];

    protected override void Report() => CountryClickListner?.Invoke(this);

    private Node Layout()
    {
        // Numbers that name no nation hold null, which keeps index and nation equal: nation 3
        // stays at NationFlag[3] even if 2 is undefined.
        var nations = Enumerable.Range(0, (int)CHOSE_NATION_TYPE.SP + 1);
        NationFlag =
        [
            .. nations.Select(nation =>
                Enum.IsDefined((CHOSE_NATION_TYPE)nation)
                    ? ((Symbol)(GlobalDefine.SHIP_FLAGICON_PATH + nation)).Sprite
                    : null
            ),
            ((Symbol)"Money/gold").Sprite,
        ];
        return Face(Icon().Size(56, 38).Bind(out FlagImage), 80, out ChoseLight);
    }
}
