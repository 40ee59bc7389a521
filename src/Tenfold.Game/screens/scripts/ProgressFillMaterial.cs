/*
 * Writes a progress value into a mesh's shader property, at once and without a tween. Only the
 * float form of TweenTo is answered; SetTo and the int form do nothing here.
 */
namespace Tenfold.Game.Screens.Scripts;

/// <summary>Progress as one of the numbers that a mesh is shaded with.</summary>
public sealed class ProgressFillMaterial : ProgressScript
{
    public string propertyName = "shader_property_name_here";
    public required MeshRenderer meshRenderer;
    public bool registeed;

    private int _propertyId = ShaderProperty.Unknown;

    public void Trigger(float val)
    {
        // Looks the id up if Trigger runs before OnCreate has done so.
        if (_propertyId == ShaderProperty.Unknown)
            _propertyId = ShaderProperty.IdOf(propertyName);
        meshRenderer.SetFloat(_propertyId, val);
    }

    public override void TweenTo(float current) => Trigger(current);

    protected override void OnCreate() => _propertyId = ShaderProperty.IdOf(propertyName);
}
