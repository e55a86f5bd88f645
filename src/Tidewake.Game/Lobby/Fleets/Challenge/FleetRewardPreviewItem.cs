namespace Tidewake.Game.Lobby;

/// <summary>One reward of a tier's final box.</summary>
public partial class FleetRewardPreviewItem : UIComponent
{
    public UIGameItemBox RewardItem = null!;

    public void ConstructGameItem(GameItemBase item) => RewardItem.SetGameItem(item);

    private Node Layout() => Embed<UIGameItemBox>(box => box.Small()).Bind(out RewardItem);
}
