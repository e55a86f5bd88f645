namespace Tidewake.Game.Lobby;

/// <summary>A fleet's flag: a background colour under a frame and a symbol, each chosen by id.</summary>
public partial class UIFleetIcon : UIComponent
{
    public Image Background = null!;
    public RawImage Frame = null!;
    public RawImage Symbol = null!;

    /// <summary>An id outside the tables gives white, or leaves that picture as it was.</summary>
    public void SetIcon(int background, int frame, int symbol)
    {
        var icons = FleetIconDataManager.sInstance;
        Background.Color = icons.GetBackgroundColor(background);
        if (icons.GetFramePath(frame) is { Length: > 0 } framePath)
            ResourceLoadHelper.LoadTexture(framePath, Frame);
        if (icons.GetSymbolPath(symbol) is { Length: > 0 } symbolPath)
            ResourceLoadHelper.LoadTexture(symbolPath, Symbol);
    }
}
