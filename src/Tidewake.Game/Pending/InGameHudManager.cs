namespace Tidewake.Game.Battle;

public partial class InGameHudManager : MonoSingleton<InGameHudManager>
{
    public UIPropSelect? PropSelect => null;
}
