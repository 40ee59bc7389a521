using Tenfold.Game.Meta.Builder;

namespace Tenfold.Game.Screens.Actions;

/// <summary>Places one of the builder's pooled effects near its own node, after a delay.</summary>
public sealed class RentScript : ActionScript
{
    public int keyIndex;
    public float delay;

    /// <summary>The shared cool-down slot (0 for none), and the least seconds between two rents through it.</summary>
    public IntFloat coolDown = new();

    public Vector3 actionOffset;
    public bool randomOffset;
    public Vector3 actionOffsetFrom;
    public Vector3 actionOffsetTo;
    public bool presetOffset;
    public Vector3[] presetOffsets = [];

    private int _count;

    public override void DoAction()
    {
        _count = 0;

        // On the builder, so that the wait outlives this node being hidden.
        if (BuilderRoot.Instance is { Node.ActiveInHierarchy: true } builder)
            builder.StartRoutine(Rent());
    }

    public Vector3 GetOffset()
    {
        if (presetOffset && presetOffsets.Length > 0)
            return actionOffset + presetOffsets[++_count % presetOffsets.Length];
        return randomOffset ? Helper.Random(actionOffsetFrom, actionOffsetTo) : actionOffset;
    }

    public IEnumerator<Wait> Rent()
    {
        yield return Wait.Seconds(delay);
        var effects = BuilderRoot.Instance.EffectPool;
        if (coolDown is not { value: not 0, value2: > 0 } || effects.CoolDownValidAndFill(coolDown.value, coolDown.value2))
            effects.pools[keyIndex].Rent(Node.Position + GetOffset(), isLocal: false);
    }
}
