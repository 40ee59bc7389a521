using System.Text.Json;
using Tenfold.Platform;

namespace Tenfold.Game.Tools.Inspector;

/// <summary>
/// Checks that the platform libraries the services need are in this build: it downloads their list once, looks each one's
/// types up through the platform bridge and shows which are there.
/// </summary>
public sealed partial class ZelvoSdkInspector
{
    /// <summary>Below the storage host of the settings.</summary>
    public const string ListPath = "zelvo-product/zelvo-sdk/inspector/3rdparty_required_libs.json";

    private static readonly Lock _sLock = new();
    private static readonly RunLocal<ZelvoSdkInspector?> Single = new();

    public List<LibRequiredData>? requiredData;

    public static ZelvoSdkInspector GetInstance()
    {
        lock (_sLock)
            return Single.Value ??= new ZelvoSdkInspector();
    }

    public static void LogInfo(string message) => Log.Info($"ZelvoSdkInspector: {message}");

    /// <summary>A spinner while the check runs, then the rows of the outcome, or none when the list could not be downloaded or read.</summary>
    public void ShowInfo()
    {
        var spinner = ShowLoadingIndicator();
        Validate(results =>
        {
            try
            {
                ShowResults(results);
            }
            finally
            {
                HideLoadingIndicator(spinner);
            }
        });
    }

    /// <summary>Answers on the main thread, with no results when there is no list.</summary>
    public void Validate(Action<List<LibRequiredDataValidateResult>> done)
    {
        if (requiredData is { } known)
        {
            done(known.ConvertAll(validateRequireLib));
            return;
        }

        GetRequiredData(text =>
        {
            try
            {
                requiredData = text is null ? null : LibRequiredData.fromJSONArray(text);
            }
            catch (JsonException e)
            {
                Log.Error($"Error: the list of libraries does not parse: {e.Message}");
            }

            done(requiredData?.ConvertAll(validateRequireLib) ?? []);
        });
    }

    public void LogValidate() => Validate(results => results.ForEach(ShowLogValidate));

    /// <summary>None when the download fails, which is logged.</summary>
    public void GetRequiredData(Action<string?> done)
    {
        string host = OutsideServices.Current.Settings.InspectorHost.TrimEnd('/');
        OutsideServices.Current.Web.Get($"{host}/{ListPath}", response =>
        {
            if (response.Error is { } error)
                Log.Error($"Error: {error}");
            done(response.Error is null ? response.Text : null);
        });
    }

    /// <summary>A library counts as there by its own types; what it needs is shown beside it and does not change that.</summary>
    public LibRequiredDataValidateResult validateRequireLib(LibRequiredData lib)
    {
        bool isValid = lib.classesName.Length > 0 && (lib.classesNameXOR.Length > 0
            ? IsClassesNameExisted(lib.classesName) ^ IsClassesNameExisted(lib.classesNameXOR)
            : IsClassesNameExisted(lib.classesName));
        return new LibRequiredDataValidateResult(lib.name, isValid, [.. lib.deps.Select(validateRequireLib)]);
    }

    /// <summary>Every one is found; none counts as all of them.</summary>
    public static bool IsClassesNameExisted(string[] classesName)
    {
        var device = OutsideServices.Current.Device;
        return classesName.All(device.HasType);
    }

    private static void ShowLogValidate(LibRequiredDataValidateResult result)
    {
        LogInfo($"ShowLogValidate {result.Name}: {(result.IsValid ? "True" : "False")}");
        result.deps.ForEach(ShowLogValidate);
    }
}
