namespace Tidewake.Game.Platform;

public partial class AttributionTrackerCallbacks
{
    public static string? InstallationId => null;

    public static void trackRichEvent(string eventName, Dictionary<string, string>? values) { }
}
