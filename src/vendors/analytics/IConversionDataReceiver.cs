namespace Brenvik.Vendors;

/// <summary>Hears where the attribution SDK thinks the install came from; each text is JSON.</summary>
public interface IConversionDataReceiver
{
    void onConversionDataSuccess(string conversionData);
    void onConversionDataFail(string error);
    void onAppOpenAttribution(string attributionData);
    void onAppOpenAttributionFailure(string error);
}
