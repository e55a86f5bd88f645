namespace Tidewake.Scenarios;

/// <param name="PictureFolder">Null for a run without a window.</param>
/// <param name="Server">The server of another process to play on, or null for one of the player's own.</param>
/// <param name="Cache">The cache folder that the games of one run share, or null for each its own.</param>
/// <param name="Language">The language that the device speaks on a first start, or null for English.</param>
/// <param name="ChecksLanguage">Whether each picture is read for English left over, raw keys and texts that do not fit.</param>
/// <param name="Seed">What is added to the seeds of what a scenario does at random.</param>
internal sealed record RunOptions(
    string? PictureFolder,
    string Size,
    bool PrintsLog,
    bool IsLong,
    Uri? Server = null,
    string? Cache = null,
    E_LANGUAGE? Language = null,
    bool ChecksLanguage = false,
    int Seed = 0
)
{
    public int Width => int.Parse(Size.Split('x')[0]);
    public int Height => int.Parse(Size.Split('x')[1]);

    public IEnumerable<string> ToArguments() =>
        [
            "--size",
            Size,
            .. PictureFolder == null ? [] : new[] { "--show", PictureFolder },
            .. PrintsLog ? new[] { "--log" } : [],
            .. IsLong ? new[] { "--long" } : [],
            .. Cache == null ? [] : new[] { "--cache", Cache },
            .. Language == null ? [] : new[] { "--language", Language.ToString()! },
            .. ChecksLanguage ? new[] { "--check-language" } : [],
            .. Seed == 0 ? [] : new[] { "--seed", Seed.ToString(System.Globalization.CultureInfo.InvariantCulture) },
        ];
}
