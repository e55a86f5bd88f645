/*
 * Serves the admission rules from a JSON file that is read again on every use of Rules, so an edit
 * counts from the next read. Change reads, alters and writes back, which keeps earlier edits made
 * by hand.
 */
using System.Text.Json;

namespace Tidewake.Server.SignIn;

/// <summary>Keeps the admission rules in a file that can be edited while the server runs.</summary>
public sealed class Admission(GameServer server) : Feature(server)
{
    /// <summary>
    /// A null for a property that is not nullable, such as Bans, raises a JsonException, so the
    /// last rules stay in force; WhiteList may be null.
    /// </summary>
    private static readonly JsonSerializerOptions sFormat = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
    };

    private AdmissionRules mLastRead = new();

    /// <summary>A file that cannot be read leaves the rules as they were.</summary>
    public AdmissionRules Rules
    {
        get
        {
            try
            {
                mLastRead = JsonSerializer.Deserialize<AdmissionRules>(File.ReadAllBytes(FilePath), sFormat)
                    ?? mLastRead;
            }
            catch (Exception problem) when (problem is IOException or JsonException)
            {
                Server.Options.LogError($"The admission rules cannot be read: {problem.Message}");
            }
            return mLastRead;
        }
    }

    private string FilePath => Path.Combine(Server.Options.DataFolder, "admission.json");

    public void Change(Action<AdmissionRules> change)
    {
        var rules = Rules;
        change(rules);
        Write(rules);
    }

    protected internal override void OnStart()
    {
        // Defaults are written only where no file exists, so a restart keeps the operator's rules.
        if (!File.Exists(FilePath))
            Write(mLastRead);
    }

    private void Write(AdmissionRules rules) =>
        PrivateFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(rules, sFormat));
}
