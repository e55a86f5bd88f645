namespace Tidewake.Game.Platform;

/// <summary>Readies the services that wait for consent, in a scene that asks for none.</summary>
public class OldConsentController : Component
{
    public void InitAppEvents()
    {
        Log.Info("ConsentDebug - InitAppEvents");
        AppEventManager.CheckAppEventsDependencies();
    }

    public void InitHelpDesk()
    {
        Log.Info("ConsentDebug - InitHelpDesk");
        Log.Info("ConsentDebug - InitHelpDesk on " + Name);
    }

    protected override void Start()
    {
        InitAppEvents();
        InitHelpDesk();
    }
}
