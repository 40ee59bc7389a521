namespace Tenfold.Engine;

/// <summary>Everything a <see cref="Run"/> takes from the world outside it.</summary>
public sealed record RunOptions
{
    public required ContentFolder Content { get; init; }

    /// <summary>The run owns it from now on.</summary>
    public required DataFolder Data { get; init; }

    /// <summary>In build order.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    /// <summary>The scene to start in, when not the first.</summary>
    public string? FirstScene { get; init; }

    public int Seed { get; init; }

    public TimeProvider DeviceClock { get; init; } = TimeProvider.System;

    public IFontMetrics Font { get; init; } = new UniformFontMetrics();

    public IDisplayMetrics Display { get; init; } = new PhoneDisplayMetrics();

    /// <summary>Where sound goes; without it the run is silent and synthesises nothing.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>How far the host is with preparing art, from 0 to 1; a loading scene reports no more progress than that.</summary>
    public Func<float> Preloading { get; init; } = () => 1;
}
