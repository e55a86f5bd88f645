/*
 * Announces scene loads through a static delegate, so handlers outlive scenes unless removed.
 */
namespace Tidewake.Game.Core;

public partial class LoadingScreen : Component
{
    public static Action<string>? OnStartLoadSceneLevel;
}
