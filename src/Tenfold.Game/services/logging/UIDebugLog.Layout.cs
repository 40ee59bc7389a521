/*
 * Builds the debug panel's nodes and hands them to UIDebugLog, whose OnCreate wires the buttons
 * and colours the swatches. One swatch and one filter button are made for each entry of the types
 * array, so the lists passed on share its order.
 */
namespace Tenfold.Game.Services.Logging;

public sealed partial class UIDebugLog
{
    /// <summary>A strip along the bottom of the screen, on a canvas of its own.</summary>
    public static UIDebugLog Create()
    {
        // Service has to stay at index 1, because lines kept before the panel exists are filed
        // under FilterOfEarlyLines. A type added here needs a colour at the same position below;
        // Bypass is absent, so its lines are not shown.
        LogType[] types = [LogType.Ads, LogType.Service, LogType.PopupAndScreen];
        var swatches = Array.ConvertAll(types, _ => new Image { Place = At.Fill() });
        var filters = types.Zip(swatches, Filter).ToArray();
        var lines = new RichLabel { Place = At.Fill(24, 120, 24, 24), FontSize = 30, Align = Align.TopLeft, Wraps = true };
        var clear = new PushButton("Clear", Tone.Grey) { Place = At.TopRight(200, 60, 170, 80) };
        var close = new CloseButton { Place = At.TopRight(60, 60, 84, 84) };
        var backing = new Image
        {
            Place = At.BottomBar(520),
            Color = Palette.Ink.WithAlpha(0.92f),
            Pointer = PointerMode.Stop,
            Children = [new Row { Place = At.TopLeft(394, 60, 740, 64), Spacing = 10, Children = filters }, clear, close, lines],
        };

        return new Canvas("DebugLog", ViewOrder.Tools) { Children = [backing] }.Attach(new UIDebugLog
        {
            txt = lines,
            close = close,
            deleteLog = clear,
            acceptedLogs = types,
            colors = [Color.Hex(0xFFC933), Color.Hex(0x6FE36A), Color.Hex(0x6CCBFF)],
            filterImgs = swatches,
            filterToggle = filters,
        });
    }

    /// <summary>
    /// The swatch is passed in because the panel also keeps it in filterImgs, to recolour it when
    /// the filter is toggled.
    /// </summary>
    private static Button Filter(LogType type, Image swatch) => new()
    {
        Place = At.Centre(240, 64),
        Children = [swatch, new Label($"{type}") { Place = At.Fill(8), FontSize = 28, Color = Palette.Ink }],
    };
}
