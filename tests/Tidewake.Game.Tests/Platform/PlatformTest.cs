namespace Tidewake.Game.Tests.Platform;

/// <summary>A test with the platform's components in place, as after the splash scene.</summary>
public abstract class PlatformTest : EngineTest
{
    protected PlatformTest()
    {
        BuiltInAssets.Register(typeof(ICustomSdk).Assembly);
        WebAddress.Opener = address => Opened.Add(address.ToString());
        PlatformServices.Create();
        ICustomSdk.PlatformSdk_Init();
        ICustomSdk.instance_korvath = new AppActivity();
    }

    protected List<string> Opened { get; } = [];

    public override void Dispose()
    {
        (WebAddress.Opener, LocalStore.Merchant, ConsentService.Instance) = (null, null, null);
        base.Dispose();
    }
}
