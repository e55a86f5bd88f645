/*
 * Gives a paint's name, an empty string rather than null.
 */
namespace Tidewake.Game.Data;

public partial class PaintInfoData
{
    public string Name => "";
}
