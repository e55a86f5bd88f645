using System.Reflection;

namespace Tidewake.Game.Tests;

public class GameInitializerTests
{
    // Each group is registered in a frame of its own, so the sizes decide in which frame each manager loads.
    [Fact]
    public void Static_data_loads_in_fourteen_groups_of_eighty_five_managers()
    {
        var groups = (
            (IEnumerable<INeedInitialize[]>)
                typeof(GameInitializer)
                    .GetMethod("ManagerGroups", BindingFlags.NonPublic | BindingFlags.Static)!
                    .Invoke(null, null)!
        ).ToList();
        Assert.Equal([6, 6, 6, 6, 7, 8, 5, 4, 4, 3, 7, 7, 6, 10], groups.Select(group => group.Length));
        Assert.Equal(85, groups.SelectMany(group => group).Select(manager => manager.GetType()).Distinct().Count());
        Assert.Equal(
            [typeof(ChatFilterDataManager), typeof(PartDataManager), typeof(CountryConfigManager)],
            groups[9].Select(manager => manager.GetType())
        );
    }
}
