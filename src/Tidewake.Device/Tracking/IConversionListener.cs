namespace Tidewake.Device;

/// <summary>Hears what brought the player to install the app, and to open it.</summary>
public interface IConversionListener
{
    void OnConversionDataSuccess(string json);
    void OnConversionDataFail(string error);
    void OnAppOpenAttribution(string json);
    void OnAppOpenAttributionFailure(string error);
}
