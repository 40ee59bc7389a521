namespace Tenfold.Game.Core.Pieces;

/// <summary>Vertex colours for <see cref="Shading.TwoTone"/>, which let one mesh serve every colour.</summary>
public static class Mix
{
    public static readonly Color Face = Deep(0);

    /// <summary>Mixed by an amount with the material's deep colour.</summary>
    public static Color Deep(float amount) => new(amount, 0, 0);

    /// <summary>Mixed by an amount with white.</summary>
    public static Color Pale(float amount) => new(0, amount, 0);

    /// <summary>Pale above zero and deep below it.</summary>
    public static Color Lit(float light) => light > 0 ? Pale(MathF.Min(light, 1)) : Deep(MathF.Min(-light, 1));
}
