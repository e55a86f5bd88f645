using System.Globalization;

namespace Tidewake.Game.Data;

/// <summary>Holds the text sheets of the current language and resolves every text key.</summary>
public partial class LocalizationManager : IDataManager<LocalizationManager>
{
    private const float ShortNumbersFrom = 10_000;

    private NumberFormatInfo? mNumberFormat;

    private readonly Dictionary<string, string>?[] mLocDictList = new Dictionary<string, string>?[
        (int)LOC_TYPE.LOC_COUNT
    ];

    public override bool IsInitialized => Array.TrueForAll(mLocDictList, sheet => sheet != null);

    public Dictionary<string, string>?[] LocDictDataList => mLocDictList;

    /// <summary>The group separator of formatted numbers, one space in every language.</summary>
    public string CurrentNumSeparator => mCurrentNumSeparator;

    /// <summary>
    /// How a text's placeholders write numbers: a point before the decimals in every language, as a number's
    /// default text has it, and the group separator that every count uses.
    /// </summary>
    public NumberFormatInfo CurrentNumberFormat
    {
        get
        {
            var separator = mCurrentNumSeparator;
            if (mNumberFormat?.NumberGroupSeparator != separator)
            {
                var format = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
                format.NumberGroupSeparator = separator;
                format.PercentGroupSeparator = separator;
                format.CurrencyGroupSeparator = separator;
                mNumberFormat = NumberFormatInfo.ReadOnly(format);
            }
            return mNumberFormat;
        }
    }

    public override void Initialize()
    {
        if (isInit)
            base.Initialize();
        else
            LoadLocation();
    }

    public override Type[] GetScriptableDataTypes() =>
        Array.ConvertAll(LocalizationExcelData.Languages, LocalizationDatabase.TypeOf);

    /// <summary>Shows a language without making it the saved choice.</summary>
    public void LoadResourcesByLanguage(int languageTypeIndex)
    {
        mCurrentLanguage = (E_LANGUAGE)languageTypeIndex;
        LoadRescource();
    }

    public void ReloadResource()
    {
        Clear();
        LoadRescource();
    }

    public void Clear() => Array.Clear(mLocDictList);

    public Dictionary<string, string>? GetLocDict(LOC_TYPE type) => mLocDictList.ElementAtOrDefault((int)type);

    /// <summary>A missing key comes back as it is, except among the error codes, whose callers need to know.</summary>
    public string? GetLocalizedString(string? locID, LOC_TYPE type = LOC_TYPE.l_common)
    {
        if (type >= LOC_TYPE.LOC_COUNT)
            return null;
        if (!string.IsNullOrEmpty(locID) && mLocDictList[(int)type]?.GetValueOrDefault(locID) is { } text)
            return text;
        return type == LOC_TYPE.l_error_code ? null : locID;
    }

    public string? GetVersionNumber() => GetLocalizedString("LOC_KV_ANDROID_VERSION_NUMBER", LOC_TYPE.l_error_code);

    public string ParseErrorCode(request_result msg) => "";

    /// <summary>From ten thousand on, in thousands cut down to one decimal.</summary>
    public string ConvertUnitNumByLanguage(float num) =>
        num < ShortNumbersFrom
            ? Util.ToThousand(num)
            : Util.ToThousand((float)(Math.Floor(num / 100.0) / 10)) + Loc.Text("LOC_NUM_WAN");

    public string GetDateTimeByLanguage(DateTime dateTime)
    {
        var pattern = Loc.Text("LOC_DATE")
            .ToUpperInvariant()
            .Replace("[YY]", "{0}")
            .Replace("[MM]", "{1}")
            .Replace("[DD]", "{2}");
        try
        {
            return string.Format(pattern, $"{dateTime.Year:D4}", $"{dateTime.Month:D2}", $"{dateTime.Day:D2}");
        }
        catch (FormatException)
        {
            Log.Error("LOC_DATA format is not correct! " + pattern);
            return "";
        }
    }

    protected override void LoadRescource()
    {
        var language = mCurrentLanguage;
        Log.Info("Start load current language: " + language);
        if (IsLanguage(language))
            ScriptableDataLoader.LoadFromResource(
                LocalizationDatabase.TypeOf(language),
                loaded => OnLoadLocDict(language, loaded),
                ScriptableDataLoader.DesignPack
            );
        else
            Log.Error(language + " not defined!");
    }

    private void OnLoadLocDict(E_LANGUAGE language, object? loaded)
    {
        var type = LocalizationDatabase.TypeOf(language);
        DesignDataFailure.TryTake<LocalizationDatabase>(loaded, TakeSheets, type.Name);
        BuiltInAssets.Unload(ScriptableDataLoader.PathOf(type));
        Log.Info("Localization loc list load finished.");
    }

    private void TakeSheets(LocalizationDatabase asset)
    {
        for (var i = 0; i < mLocDictList.Length; i++)
            mLocDictList[i] = asset.GetLocKit(i);
        Font.Language = TagOf(asset.mCurrentLanguage);
    }
}

public class SaveType_LocalizationManager()
    : RecordCodec<LocalizationManager>("LocalizationManager", record => new { record.CurrentLanguage });
