/*
 * Logs how the start of the ad quality add-on went; a failure logs its message only.
 */
namespace Tidewake.Game.Platform;

public class AdQualityInitCallback : IAdQualityInitCallback
{
    public void AdQualitySdkInitSuccess() => Log.Info("_____Init ad quality sdk success.");

    public void AdQualitySdkInitFailed(int errorCode, string message) =>
        Log.Info("_____Init ad quality sdk failed. error:" + message);
}
