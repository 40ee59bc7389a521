namespace Tenfold.Platform.Attribution;

/// <summary>Hears, as JSON texts, where an installation or a launch came from.</summary>
public interface IConversionListener
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);
}
