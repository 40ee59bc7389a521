namespace Tenfold.Engine.Graphics;

/// <summary>The numbers that one mesh renderer is shaded with, for code that is told which to drive by name.</summary>
public static class ShaderProperty
{
    public const int Unknown = -1;

    private static readonly IReadOnlyList<(string Name, Action<MeshRenderer, float> Set)> All =
    [
        (nameof(MeshRenderer.BuiltHeight), static (renderer, value) => renderer.BuiltHeight = value),
        ("Alpha", static (renderer, value) =>
            renderer.Material = renderer.Material with { Color = renderer.Material.Color.WithAlpha(value) }),
    ];

    public static int IdOf(string name) => All.Select(property => property.Name).ToList().IndexOf(name);

    /// <summary>Touches no other renderer, whatever material they share. An unknown property is ignored.</summary>
    public static void SetFloat(this MeshRenderer renderer, int id, float value)
    {
        if (id != Unknown)
            All[id].Set(renderer, value);
    }
}
