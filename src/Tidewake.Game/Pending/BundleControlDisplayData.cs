namespace Tidewake.Game.Lobby;

public partial class BundleControlDisplayData
{
    public static BundleControlDisplayData? Read(string json) => null;
}
