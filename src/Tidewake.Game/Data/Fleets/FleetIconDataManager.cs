/*
 * Looks up the colour, frame and symbol of a fleet emblem by index, in three separate lists taken
 * from the loaded asset; an index out of range gives white or an empty path.
 */
namespace Tidewake.Game.Data;

public partial class FleetIconDataManager : IDataManager<FleetIconDataManager, FleetIconDatabase>
{
    public List<Color> FleetBackgroundColors = [];
    public List<string> FleetFramePaths = [];
    public List<string> FleetSymbolPaths = [];

    /// <summary>
    /// The cast turns a negative index into a huge one, so a single comparison rejects both ends.
    /// </summary>
    public Color GetBackgroundColor(int index) =>
        (uint)index < FleetBackgroundColors.Count ? FleetBackgroundColors[index] : Color.White;

    public string GetFramePath(int index) => FleetFramePaths.ElementAtOrDefault(index) ?? "";

    public string GetSymbolPath(int index) => FleetSymbolPaths.ElementAtOrDefault(index) ?? "";

    protected override void OnLoaded(FleetIconDatabase asset)
    {
        FleetBackgroundColors = asset.FleetBackgroundColors;
        FleetFramePaths = asset.FleetFramePaths;
        FleetSymbolPaths = asset.FleetSymbolPaths;
    }
}
