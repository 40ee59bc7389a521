/*
 * Builds two events with the same name, one for the screen now shown and one that repeats it after
 * an ad. The first writes the screen's name and class to preferences under two keys held by the
 * second, which reads them back when its parameters are built, so the repeat carries the screen
 * saved last. Both set the last_screen user property and share one method for the parameter list.
 */
using Tenfold.Game.Analytics;
using Tenfold.Platform;

namespace Zelvo;

/// <summary>"screen_view": the screen now shown, remembered so that it can be sent again when an ad closes.</summary>
public sealed class ZelvoLogScreenView : ZelvoLogBasic
{
    public string screen_name = "";
    public string? screen_class;
    public bool saveLastScreen = true;

    public override string EventName => "screen_view";

    public override List<LogParameter> GetParameters()
    {
        if (saveLastScreen)
        {
            Prefs.SetString(ZelvoLogLastScreenView.ScreenKey, screen_name);
            // A null class is stored as empty text, so the class of an earlier screen is not left
            // behind; the empty text is then dropped from the parameters.
            Prefs.SetString(ZelvoLogLastScreenView.ClassKey, screen_class ?? "");
        }

        OutsideServices.Current.Analytics.SetUserProperty(UserPropertyName.last_screen.ToString(), screen_name);
        return ZelvoLogLastScreenView.Parameters(BaseLogs(), screen_name, screen_class);
    }
}

/// <summary>"screen_view" of the screen that was shown before an ad.</summary>
public sealed class ZelvoLogLastScreenView : ZelvoLogBasic
{
    internal const string ScreenKey = "last_screen";
    internal const string ClassKey = "last_screen_class";

    public override string EventName => "screen_view";

    public override List<LogParameter> GetParameters()
    {
        string screen = Prefs.GetString(ScreenKey);
        OutsideServices.Current.Analytics.SetUserProperty(UserPropertyName.last_screen.ToString(), screen);
        return Parameters(BaseLogs(), screen, Prefs.GetString(ClassKey));
    }

    internal static List<LogParameter> Parameters(List<LogParameter> list, string screen, string? screenClass)
    {
        list.Add(new LogParameter(ParameterEnum.screen_name, screen));
        if (!string.IsNullOrEmpty(screenClass))
            list.Add(new LogParameter(ParameterEnum.screen_class, screenClass));
        return list;
    }
}
