namespace Tidewake.Game.Lobby;

public partial class UIGoldExchange : UIComponent
{
    public static UIGoldExchange sInstance { get; } = new();

    public void Show(ExchangeType type) => NotOpenYet.Tip();
}
