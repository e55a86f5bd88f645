namespace Tidewake.Game.Data;

/// <summary>
/// Covers the screen with the name of the asset that failed. It stands on the bare canvas and speaks English,
/// since the texts and the theme may be the very things that are missing.
/// </summary>
internal static class DesignDataFailureScreen
{
    private static readonly Color Ground = Color.FromBytes(0x0B, 0x16, 0x22);
    private static readonly Color Bright = Color.FromBytes(0xEA, 0xF1, 0xF7);
    private static readonly Color Quiet = Color.FromBytes(0x93, 0xA7, 0xBA);

    public static void Show(string assetName)
    {
        var root = RectTransform.Create(nameof(DesignDataFailureScreen)).SceneObject;
        EngineObject.KeepAcrossScenes(root);
        root.AddComponent<Canvas>().SortingOrder = short.MaxValue;
        root.AddComponent<CanvasScaler>();

        var ground = RectTransform.Create("Ground", root.Transform);
        ground.Stretch();
        ground.SceneObject.AddComponent<Image>().Color = Ground;
        AddLine(ground, 72, 44, Bright, "Tidewake cannot start");
        AddLine(ground, -8, 30, Bright, $"The game data \"{assetName}\" is missing or damaged.");
        AddLine(ground, -64, 24, Quiet, "Close the game and install it again.");
    }

    private static void AddLine(RectTransform ground, float height, int size, Color color, string words)
    {
        var line = RectTransform.Create("Line", ground);
        line.Place(new Vector2(0, 0.5f), new Vector2(1, 0.5f), new Vector2(0, height), new Vector2(0, size * 2));
        var text = line.SceneObject.AddComponent<Text>();
        (text.Value, text.FontSize, text.Color, text.Alignment) = (words, size, color, Alignment.MiddleCenter);
    }
}
