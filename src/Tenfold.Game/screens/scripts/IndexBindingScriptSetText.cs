namespace Tenfold.Game.Screens.Scripts;

/// <summary>Writes the number into a label.</summary>
public sealed class IndexBindingScriptSetText : IndexBindingScript
{
    public required Label tmp;

    public override void OnChanged(int val) => tmp.Text = $"{val}";
}
