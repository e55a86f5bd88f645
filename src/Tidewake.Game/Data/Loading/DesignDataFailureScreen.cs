namespace Tidewake.Game.Data;

/// <summary>
/// Covers the screen with the name of the asset that failed. It stands on the bare canvas, since the theme may be
/// what is missing, and speaks the player's language once its texts are loaded, English before or without them.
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
        AddLine(ground, 72, 44, Bright, Say("LOC_START_FAILED_TITLE", "Tidewake cannot start"));
        AddLine(
            ground,
            -8,
            30,
            Bright,
            string.Format(Say("LOC_START_FAILED_DATA", "The game data \"{0}\" is missing or damaged."), assetName)
        );
        AddLine(ground, -64, 24, Quiet, Say("LOC_START_FAILED_REINSTALL", "Close the game and install it again."));
    }

    // The texts may be the very data that failed: then the line is said in English.
    private static string Say(string key, string english)
    {
        var texts = LocalizationManager.sInstance;
        var said = texts.IsInitialized ? texts.GetLocalizedString(key, LOC_TYPE.l_common) : null;
        return string.IsNullOrEmpty(said) || said == key ? english : said;
    }

    private static void AddLine(RectTransform ground, float height, int size, Color color, string words)
    {
        var line = RectTransform.Create("Line", ground);
        line.Place(new Vector2(0, 0.5f), new Vector2(1, 0.5f), new Vector2(0, height), new Vector2(0, size * 2));
        var text = line.SceneObject.AddComponent<Text>();
        (text.Value, text.FontSize, text.Color, text.Alignment) = (words, size, color, Alignment.MiddleCenter);
    }
}
