using System.CommandLine;
using System.Globalization;

namespace Tenfold.Playtest;

/// <summary>The option that plays the game as a window of some shape shows it, and takes pictures of that shape.</summary>
internal static class WindowSize
{
    public static Option<Vector2> Create() => new("--size")
    {
        HelpName = "WxH",
        Description = "The window's shape, such as 1080x2520 or 2520x1080; by default the screen's own, 1080x1920.",
        CustomParser = result =>
        {
            string text = result.Tokens[0].Value;
            if (text.Split('x') is [var width, var height] &&
                float.TryParse(width, CultureInfo.InvariantCulture, out float x) && x >= 1 &&
                float.TryParse(height, CultureInfo.InvariantCulture, out float y) && y >= 1)
                return new Vector2(x, y);

            result.AddError($"{text} is no size: give a width and a height, such as 1080x2520.");
            return default;
        },
    };
}
