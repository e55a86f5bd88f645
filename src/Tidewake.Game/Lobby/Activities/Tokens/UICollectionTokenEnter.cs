namespace Tidewake.Game.Lobby;

/// <summary>An entry of the collection-token event that screens may carry; the event is reached through the hub, so it stays hidden.</summary>
public partial class UICollectionTokenEnter : UIComponent
{
    public Text RemainTime = null!;
    public ActivityCollectionToken? mConfigData;

    protected override void Awake() => SceneObject.SetActive(false);

    private Node Layout() => Row(Icon(Glyph.Compass, 40), Caption().Bind(out RemainTime)).Gap(12);
}
