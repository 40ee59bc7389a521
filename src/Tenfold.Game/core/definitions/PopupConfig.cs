namespace Tenfold.Game.Core.Definitions;

/// <summary>What all popups' fades share.</summary>
public static class PopupConfig
{
    public const float TIME_FADE_MASK = 0.4f;
    public const float FADE_MASK_VALUE = 0.9f;
}
