/*
 * Shares one audio data manager, created by the static property initializer.
 */
namespace Tidewake.Game.Render;

public partial class GameAudioData : RuntimeDataManager
{
    public static GameAudioData sInstance { get; } = new();
}
