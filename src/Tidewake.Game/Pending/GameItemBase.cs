namespace Tidewake.Game.Account;

public partial class GameItemBase
{
    public int Count { get; set; }

    public virtual bool IsOwned() => false;
}
