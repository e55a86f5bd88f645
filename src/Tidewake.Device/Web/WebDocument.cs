/*
 * Parses a local page's markup with regular expressions into elements, and plays the part of the
 * page's script. Read builds the document with the texts of the markup; LocalWebView then passes
 * calls from the game to Run, which changes the state kept here and may return a command to post
 * back. The doDataBinding call loads the data script and fills in texts, links, groups and
 * vendors. The calls that switch groups or vendors find them by id, so they have an effect only
 * after that binding.
 */
using System.Net;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Tidewake.Device;

/// <summary>One element that a local page shows: a heading, a text, a button, a link, or the place of its lists.</summary>
public sealed class WebElement
{
    public required string Kind { get; init; }
    public string Text { get; set; } = "";
    public string? Bind { get; init; }
    public string? Command { get; init; }
    public string? Href { get; set; }
}

/// <summary>A consent group, or a partner, with the toggle that a page shows for it.</summary>
public sealed class WebGroup
{
    public required string Id { get; init; }
    public string Name { get; init; } = "";
    public string Description { get; init; } = "";
    /// <summary>
    /// LocalWebView.Toggle ignores the player's switch for such a group.
    /// </summary>
    public bool IsAlwaysActive { get; init; }
    public bool IsOn { get; set; }
}

/// <summary>
/// A local page as its markup gives it: the page's word for the bridge, its data script, and its elements. What the
/// page's own script does with the data and the page functions is done here.
/// </summary>
public sealed class WebDocument
{
    /// <summary>
    /// The rest is escaped, bars included: on the page "banner", didloaddata|full follows this
    /// prefix as banner%7Cdidloaddata%7Cfull.
    /// </summary>
    private const string CommandPrefix = "https://consentsdk/";
    private const string DataVariable = "var jsonDataFromFile = ";

    /// <summary>
    /// The limit for a single match; a pattern that runs longer throws.
    /// </summary>
    private static readonly TimeSpan sPatience = TimeSpan.FromSeconds(1);
    /// <summary>
    /// The closing tag must repeat the opening name. Matches do not overlap, so a link inside a
    /// paragraph is no element of its own: its words become part of the paragraph's text.
    /// </summary>
    private static readonly Regex sElement = new(
        @"<(h1|h2|p|button|a|ul)\b([^>]*)>(.*?)</\1>",
        RegexOptions.Singleline | RegexOptions.IgnoreCase,
        sPatience
    );
    /// <summary>
    /// Only values in double quotes are found. An attribute without a value is passed over, so
    /// data-vendors has to be written with one to mark a vendor list.
    /// </summary>
    private static readonly Regex sAttribute = new(@"([\w-]+)\s*=\s*""([^""]*)""", RegexOptions.None, sPatience);
    private static readonly Regex sScript = new(
        @"<script\b[^>]*\bsrc\s*=\s*""([^""]+)""",
        RegexOptions.IgnoreCase,
        sPatience
    );
    private static readonly Regex sBody = new(@"<body\b([^>]*)>", RegexOptions.IgnoreCase, sPatience);
    private static readonly Regex sTag = new("<[^>]+>", RegexOptions.None, sPatience);

    private WebDocument(string path) => (FilePath, Folder) = (path, Path.GetDirectoryName(path) ?? "");

    public string FilePath { get; }
    public string Folder { get; }

    /// <summary>The page's word at the start of its commands, such as "banner".</summary>
    public string Page { get; private set; } = "";
    public string? DataScript { get; private set; }
    public List<WebElement> Elements { get; } = [];
    public List<WebGroup> Groups { get; } = [];
    public List<WebGroup> Vendors { get; } = [];
    /// <summary>
    /// Null until doDataBinding has read a valid data script.
    /// </summary>
    public JsonObject? Data { get; private set; }
    public JsonObject Colours { get; private set; } = [];
    public double ScrollPosition { get; private set; }
    public JsonNode? SubjectInfo { get; private set; }
    public string ToggleVerb => Page == "vendorlist" ? "updateconsentvalueforvendor" : "updateconsentvalueforcategory";

    public static WebDocument Read(string path)
    {
        var markup = File.ReadAllText(path);
        var document = new WebDocument(path);
        var body = sBody.Match(markup);
        // Without a body tag or its data-page the word is empty, and commands then begin with the
        // bar.
        document.Page = body.Success ? AttributesOf(body.Groups[1].Value).GetValueOrDefault("data-page", "") : "";
        document.DataScript = sScript
            .Matches(markup)
            .Select(script => script.Groups[1].Value)
            .FirstOrDefault(source => source.EndsWith(".json", StringComparison.OrdinalIgnoreCase));
        foreach (Match element in sElement.Matches(markup))
        {
            var attributes = AttributesOf(element.Groups[2].Value);
            var tag = element.Groups[1].Value.ToLowerInvariant();
            // Tags are removed before entities are decoded, so an escaped angle bracket in the
            // text is not mistaken for a tag.
            document.Elements.Add(
                new WebElement
                {
                    Kind = tag switch
                    {
                        "h1" => "title",
                        "h2" => "heading",
                        "p" => "text",
                        "button" => "button",
                        "a" => "link",
                        _ => attributes.ContainsKey("data-vendors") ? "vendors" : "groups",
                    },
                    Text = WebUtility.HtmlDecode(sTag.Replace(element.Groups[3].Value, "")).Trim(),
                    Bind = attributes.GetValueOrDefault("data-bind"),
                    Command = attributes.GetValueOrDefault("data-command"),
                    Href = attributes.GetValueOrDefault("href"),
                }
            );
        }
        return document;
    }

    /// <summary>A command of this page, escaped as the page's script sends it.</summary>
    public string CommandOf(string verbAndArguments) =>
        CommandPrefix + Uri.EscapeDataString(Page + "|" + verbAndArguments);

    /// <returns>What the page posts in answer, if anything.</returns>
    public string? Run(string function, JsonNode? argument)
    {
        // A known function whose argument has the wrong JSON type fails its guard and ends in the
        // default case, where nothing changes.
        switch (function)
        {
            case "doDataBinding":
                Bind();
                return CommandOf(Page == "banner" ? "didloaddata|full" : "didloaddata");
            case "bannerColorsChanged"
            or "pcColorsChanged"
            or "vendorColorsChanged" when argument is JsonObject colours:
                Colours = colours;
                return null;
            // Ids that match no group are skipped. A state without uiControlState switches its
            // group off.
            case "groupsChanged" when argument is JsonArray states:
                foreach (var state in states.OfType<JsonObject>())
                    if (Groups.Find(group => group.Id == (string?)state["CustomGroupId"]) is { } group)
                        group.IsOn = IsOn(state["uiControlState"]);
                return null;
            case "updateScrollPosition":
                ScrollPosition = argument?.GetValue<double>() ?? 0;
                return null;
            case "refreshDsidInfo":
                SubjectInfo = argument;
                return null;
            // Here the argument maps vendor ids to states: {"v1":0} switches vendor v1 off and
            // leaves the others as they are.
            case "reflectUnsavedChanges" or "sdkListConsentsChanged" when argument is JsonObject states:
                foreach (var (id, value) in states)
                    if (Vendors.Find(vendor => vendor.Id == id) is { } vendor)
                        vendor.IsOn = IsOn(value);
                return null;
            default:
                return null;
        }
    }

    /// <summary>
    /// Reads the file anew at each call. If that fails, Data becomes null but elements, groups and
    /// vendors stay as they were, and Run still answers.
    /// </summary>
    private void Bind()
    {
        Data = DataScript is { } script && ReadData(Path.Combine(Folder, script)) is { } data ? data : null;
        if (Data is null)
            return;
        foreach (var element in Elements)
        {
            // A key that is missing or holds no string leaves the text from the markup.
            if (element.Bind is { } key && Data[key] is JsonValue value && value.TryGetValue(out string? text))
                element.Text = text;
            // A link bound to "policy" takes its text from "policy" and its target from
            // "policyUrl".
            if (element.Kind == "link" && element.Bind is { } bound && Data[bound + "Url"] is JsonValue url)
                element.Href = (string?)url;
        }
        // Rebinding replaces the groups, so switches made since the last binding fall back to the
        // data's states.
        Groups.Clear();
        // A missing list counts as empty, and entries that are not objects are skipped.
        // IsAlwaysActive needs a JSON true; a 1 does not count.
        foreach (var group in (Data["groups"] as JsonArray ?? []).OfType<JsonObject>())
            Groups.Add(
                new WebGroup
                {
                    Id = (string?)group["CustomGroupId"] ?? "",
                    Name = (string?)group["GroupName"] ?? "",
                    Description = (string?)group["GroupDescription"] ?? "",
                    IsAlwaysActive =
                        group["IsAlwaysActive"] is JsonValue always
                        && always.TryGetValue(out bool isAlways)
                        && isAlways,
                    IsOn = IsOn(group["uiControlState"]),
                }
            );
        Vendors.Clear();
        // No state is read for vendors: they start switched on until a later call to Run or the
        // player changes them.
        foreach (var vendor in (Data["vendors"] as JsonArray ?? []).OfType<JsonObject>())
            Vendors.Add(
                new WebGroup
                {
                    Id = (string?)vendor["id"] ?? "",
                    Name = (string?)vendor["name"] ?? "",
                    IsOn = true,
                }
            );
    }

    /// <summary>
    /// Gives null when the file is missing, does not start with the expected assignment, or holds
    /// no JSON object after it.
    /// </summary>
    private static JsonObject? ReadData(string path)
    {
        if (!File.Exists(path))
            return null;
        var text = File.ReadAllText(path);
        if (!text.StartsWith(DataVariable, StringComparison.Ordinal))
            return null;
        try
        {
            // The script is an assignment, not JSON, so the variable and the closing semicolon are
            // cut off: var jsonDataFromFile = {"a":1}; is parsed as {"a":1}.
            return JsonNode.Parse(text[DataVariable.Length..].TrimEnd(';', ' ', '\n')) as JsonObject;
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Takes true or a whole number other than zero as on. So 1 and 2 are on, while 0, the string
    /// "1", and a missing state are off.
    /// </summary>
    private static bool IsOn(JsonNode? state) =>
        state is JsonValue value
        && (value.TryGetValue(out bool flag) ? flag : value.TryGetValue(out int number) && number != 0);

    /// <summary>
    /// Names are lowercased, so lookups must use lower case. A name that occurs twice in one tag
    /// makes ToDictionary throw.
    /// </summary>
    private static Dictionary<string, string> AttributesOf(string text) =>
        sAttribute
            .Matches(text)
            .ToDictionary(
                match => match.Groups[1].Value.ToLowerInvariant(),
                match => WebUtility.HtmlDecode(match.Groups[2].Value)
            );
}
