namespace Tenfold.Desktop.Rendering;

/// <summary>How much of a target a frame draws.</summary>
internal enum FrameDrawing
{
    /// <summary>All of it, whether anything changed or not.</summary>
    Afresh,

    /// <summary>All of it, once anything changed; nothing while nothing does.</summary>
    Whole,

    /// <summary>Only what changed, over the last frame, which the target still holds.</summary>
    Parts,
}
