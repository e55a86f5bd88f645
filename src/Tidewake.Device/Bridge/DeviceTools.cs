using Tidewake.Engine.Inputs;

namespace Tidewake.Device;

public class DeviceTools : PlatformObject
{
    private const string DefaultCountry = "us";

    /// <summary>Always two letters: the region of the system's language tag, where it has one.</summary>
    public string GetLocalCountry() =>
        Application
            .SystemLanguage.Split('-', '_', '.')
            .Skip(1)
            .FirstOrDefault(part => part.Length == 2 && part.All(char.IsAsciiLetter))
        ?? DefaultCountry;

    /// <summary>Never offline, since a server on this machine can always be reached.</summary>
    public string GetNetworkType() => "WIFI";

    public string GetISPName() => "";

    public string GetManufacturer() => "Generic";

    public void CopyStringToClipboard(string text) => Clipboard.Text = text;
}
