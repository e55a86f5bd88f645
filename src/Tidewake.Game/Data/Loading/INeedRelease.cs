/*
 * Gives an object a release step, which IDataManager leaves empty by default.
 */
namespace Tidewake.Game.Data;

public interface INeedRelease
{
    void Release();
}
