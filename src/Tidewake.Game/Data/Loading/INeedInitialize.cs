/*
 * Separates starting from being ready: Initialize may return before IsInitialized turns true.
 */
namespace Tidewake.Game.Data;

public interface INeedInitialize
{
    bool IsInitialized { get; }

    void Initialize();
}
