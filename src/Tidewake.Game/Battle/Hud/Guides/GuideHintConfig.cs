using System.Globalization;

namespace Tidewake.Game.Battle;

public enum GuideHintConfigType
{
    HpWarning = 0,
    Fire = 1,
}

/// <summary>The kinds of battle hint that this captain has been shown on this device, in the order shown.</summary>
public class GuideHintConfig
{
    public const string SaveKeySuffix = "_INGAME_GUIDE_HINT_CONFIG";

    public List<int> HintTypes = [];

    private static uint? UserId =>
        PlayerDataManager.sInstance?.CurrentPlayerData is { UserId: > 0 } player ? player.UserId : null;

    // The id is unsigned, so the key never carries a sign.
    public static string? SaveKey =>
        UserId is { } id ? id.ToString(CultureInfo.InvariantCulture) + SaveKeySuffix : null;

    public bool Exist(GuideHintConfigType type) => HintTypes.Contains((int)type);

    public void Load()
    {
        if (SaveKey is { } key && SaveStore.TryLoad<GuideHintConfig>(key) is { } saved)
            HintTypes = saved.HintTypes;
    }

    public void Save()
    {
        if (SaveKey is { } key)
            SaveStore.Save(this, key);
    }
}

public class SaveType_GuideHintConfig()
    : RecordCodec<GuideHintConfig>("GuideHintConfig", saved => new { saved.HintTypes });
