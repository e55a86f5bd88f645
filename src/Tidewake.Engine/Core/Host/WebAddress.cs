using System.Diagnostics.CodeAnalysis;

namespace Tidewake.Engine.Core;

/// <summary>The one way in which the game opens an address in the player's browser.</summary>
public static class WebAddress
{
    /// <summary>Set by the host, which hands the address to the system without a shell.</summary>
    public static Action<Uri>? Opener { get; set; }

    /// <summary>Raised on the main thread when the system could not open an address: no browser, or none that took it.</summary>
    public static event Action<Uri>? Unopened;

    /// <summary>Accepts only absolute http and https addresses.</summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    public static bool Open(string? text)
    {
        if (!TryParse(text, out var address))
        {
            Log.Warning("Refused to open an address that is not http or https.");
            return false;
        }
        Opener?.Invoke(address);
        return true;
    }

    /// <summary>For the host, from any thread: the system has not opened the address.</summary>
    public static void ReportUnopened(Uri address)
    {
        Log.Warning($"No browser opened {address}.");
        MainThread.Post(() => Unopened?.Invoke(address));
    }
}
