using Tenfold.Game.Core.Board;
using Tenfold.Game.Screens.Effects;

namespace Tenfold.Game.Core.Pieces;

/// <summary>One coloured piece.</summary>
public sealed class Hex : Component
{
    public const int LAYER_UI = Layers.Interface;

    public EHexColor eHexColor;
    public required MeshRenderer m_renderer;
    public required TrailRenderer trail;

    public Node trailGO => trail;

    public static Hex Create()
    {
        var body = new PieceRenderer { LocalRotation = BoardSpace.Lying };
        var trail = new TrailRenderer { Active = false, Layer = LAYER_UI, Width = 0.62f, Sprite = "board/trail", DepthTested = true };
        trail.LocalPosition = Vector3.UnitY * BoardSpace.PieceThickness;
        return new Node(GameDefine.HEX_PREFAB) { Children = [body, trail] }.Attach(new Hex { m_renderer = body, trail = trail });
    }

    /// <summary>A pooled piece in the active skin, at a position in a stack counted from the bottom.</summary>
    public static Hex Spawn(EHexColor color, Node stack, int index)
    {
        var hex = NodePool.Spawn(GameDefine.HEX_PREFAB, Create, stack);
        hex.Node.LocalScale = Vector3.One;
        hex.Node.LocalPosition = BoardSpace.PiecePosition(index);
        hex.SetHexColor(color);
        hex.InitHexMesh(HexManager.Instance.GetMesh());
        return hex;
    }

    /// <summary>Goes back to the pool, whatever it was in the middle of.</summary>
    public void Recycle()
    {
        NodePool.Despawn(this);
        EnableTrail(false);
        CastShadow(true);
        ChangeLayerOfVisual(true);
        m_renderer.LocalRotation = BoardSpace.Lying;
    }

    public void SetHexColor(EHexColor eHex)
    {
        eHexColor = eHex;
        ChangeMaterial(eHex);
    }

    /// <summary>Changes only how it looks.</summary>
    public void ChangeMaterial(EHexColor material) => ChangeMaterial(HexManager.Instance.GetMaterial(material));

    public void ChangeMaterial(Material material) => m_renderer.Material = material;

    public void ShowAsGhost(float alpha)
    {
        var own = HexManager.Instance.GetMaterial(eHexColor);
        ChangeMaterial(own with { Color = own.Color.WithAlpha(alpha), Translucent = true });
    }

    public void InitHexMesh(Mesh mesh) => m_renderer.Mesh = mesh;

    public void CastShadow(bool isOn) => m_renderer.CastsShadow = isOn;

    public void Blink(bool state) =>
        ChangeMaterial(state ? HexManager.Instance.GetMaterialBlink() : HexManager.Instance.GetMaterial(eHexColor));

    public void PlayEffect(bool isSpecial)
    {
        if (isSpecial)
            EffectManager.Instance.PlayMergeSpecialEffect(Node.Position);
        else
            EffectManager.Instance.PlayMergeEffect(Node.Position);
    }

    public void ChangeLayerOfVisual(bool isDefaul) => m_renderer.Layer = isDefaul ? Layers.Board : LAYER_UI;

    public void EnableTrail(bool isActive)
    {
        trailGO.Active = isActive;
        if (!isActive)
            return;

        var skins = HexManager.Instance;
        var (template, color) = (skins.trailHexGradient, skins.hexSO.GetColor(eHexColor));
        skins.trailHexGradient = template with { ColorKeys = [.. template.ColorKeys.Select(key => (key.Time, color))] };
        trail.Gradient = skins.trailHexGradient;
    }

    public void RotateAround(Vector3 axis, float duration, Vector3 target) => StartRoutine(Rotate(axis, duration, target));

    /// <summary>Half a turn, after which it lies flat at the target.</summary>
    public IEnumerator<Wait> Rotate(Vector3 axis, float duration, Vector3 target)
    {
        // Of the two ways round, this one lifts the trailing edge, as a page is turned.
        var halfTurn = axis == Vector3.Zero ? Quaternion.Identity : new Quaternion(-axis.Normalized(), 0);
        var start = Node.LocalRotation;
        for (float elapsed = 0; elapsed < duration; elapsed += Time.Delta)
        {
            Node.LocalRotation = Quaternion.Normalize(start * (1 - elapsed / duration) + halfTurn * start * (elapsed / duration));
            // Turned over while it is edge on, so that it is its face that comes round, with the emblem upright.
            m_renderer.LocalRotation = elapsed < duration / 2 ? BoardSpace.Lying : halfTurn * BoardSpace.Lying;
            yield return Wait.NextFrame;
        }

        Node.LocalPosition = target;
        Node.LocalRotation = Quaternion.Identity;
        m_renderer.LocalRotation = BoardSpace.Lying;
    }
}
