namespace Tidewake.Game.Data;

/// <summary>The languages that this edition offers, as numbers between commas.</summary>
public class LocationInfoData(location_config_raw row)
{
    public string ProjectName = row.project_name;
    public string LanguageId = row.language_id;
    public string AudioLanguageId = row.audio_language_id;
    public string PicSuffix = row.pic_suffix;
    public string PrefabSuffix = row.prefab_suffix;
    public string VoiceSuffix = row.voice_suffix;
}
