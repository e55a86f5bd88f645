using Client;
using Tidewake.Sheets;

namespace Tidewake.Tests;

/// <summary>The shipped sheets, but with starting ships that stay the same when the game's own are changed.</summary>
internal static class TestDesign
{
    private static readonly int[] sStarters = [12001, 22001, 32001, 42001, 52001];

    public static Design Shared { get; } = Load();

    private static Design Load()
    {
        const int Ship = (int)GOODS_TYPE.GtShip;

        var design = Design.Load();
        var outfit = (List<role_init_item_raw>)design.Rows<role_init_item_raw>();
        outfit.RemoveAll(row => row.item_type == Ship);
        outfit.AddRange(sStarters.Select(id => new role_init_item_raw { item_type = Ship, item_id = id }));
        return design;
    }
}
