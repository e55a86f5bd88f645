/*
 * Trait record whose TraitName starts as an empty string, not null.
 */
namespace Tidewake.Game.Data;

public partial class TraitData
{
    public string TraitName = "";
}
