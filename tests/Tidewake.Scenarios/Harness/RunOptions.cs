namespace Tidewake.Scenarios;

/// <param name="PictureFolder">Null for a run without a window.</param>
internal sealed record RunOptions(string? PictureFolder, string Size, bool PrintsLog, bool IsLong)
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
        ];
}
