namespace Tidewake.Game.Platform;

public partial class AppEventManager
{
    public static void on_event_login(string method) { }

    public static void on_event_login_analysis(string step) { }
}
