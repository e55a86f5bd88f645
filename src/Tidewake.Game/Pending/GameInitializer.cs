/*
 * Announces completed initialization; ForceReinitialize only raises the event, running subscribers
 * before it returns.
 */
namespace Tidewake.Game.Core;

public partial class GameInitializer
{
    public static event Action? OnInitializeCompleted;

    public static void ForceReinitialize() => OnInitializeCompleted?.Invoke();
}
