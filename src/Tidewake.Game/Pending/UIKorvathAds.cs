/*
 * Shares one instance whose ShowAds returns without displaying the list or invoking callback.
 */
namespace Tidewake.Game.Lobby;

public partial class UIKorvathAds
{
    public static UIKorvathAds Instance { get; } = new();

    public void ShowAds(List<ActivityConfigNotice> ads, Action callback) { }
}
