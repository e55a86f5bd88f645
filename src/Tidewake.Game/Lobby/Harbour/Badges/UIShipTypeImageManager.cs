namespace Tidewake.Game.Lobby;

/// <summary>The symbol of a ship's class, and its name where the badge has a text.</summary>
public class UIShipTypeImageManager : UIComponent
{
    public Image ChangeImage = null!;
    public Text? ShipTypeText;
    public Sprite[] TypeImages = [];

    private int mType;

    /// <summary>Written as a <see cref="SHIPTYPE"/> number; reads back one less.</summary>
    public int Type
    {
        get => mType;
        set
        {
            mType = value - 1;
            // Read by index: each ship card of a page set it, and the query library's first call looked its code up.
            if ((uint)mType < (uint)TypeImages.Length && TypeImages[mType] is { } symbol)
                ChangeImage.Sprite = symbol;
            ChangeImage.SceneObject.SetActive(true);
            ShipTypeText?.Value = Loc.Text(GlobalDefine.LOC_SHIP_TYPE + value);
        }
    }

    private Node Layout()
    {
        TypeImages = ShipClassSprites();
        return Icon().Bind(out ChangeImage);
    }
}
