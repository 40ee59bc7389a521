using Tenfold.Game.Core.Board;
using Tenfold.Game.Screens.Actions;
using Tenfold.Platform.Haptics;

namespace Tenfold.Game.Screens.Effects;

public sealed partial class EffectManager
{
    /// <summary>From the struck piece to the hammer, which hangs well in front of every stack.</summary>
    private static readonly Vector3 HammerOffset = new(0, -0.1593f, -2.24f);

    private const float HammerWindUp = 1.1f;

    public required Func<Node> hammerPrefab;
    public required Func<ParticleSystem> hammerParticleSystem;
    public required ActionScriptPop boardVibrate;

    public bool isHammering;

    /// <summary>Strikes a slot empty and spends the hammer. One strike runs at a time.</summary>
    public void PlayHammerAnim(HexSlot hexSlot)
    {
        if (!isHammering)
            StartRoutine(Strike(hexSlot));
    }

    /// <summary>A clear that was already running can empty the slot at any moment of the strike.</summary>
    private static Vector3 TopOf(HexSlot slot) => (slot.GetTopHex()?.Node ?? slot.Node).Position;

    private static T Place<T>(T effect, Vector3 position) where T : Node
    {
        effect.Position = position;
        effect.SetParent(null);
        return effect;
    }

    private IEnumerator<Wait> Strike(HexSlot slot)
    {
        isHammering = true;
        PopupManager.OnSetInteractableMask.Raise(true);
        var hammer = Place(hammerPrefab(), TopOf(slot) + HammerOffset);
        PopupManager.Instance.HideTutBoosterImmediate();
        yield return Wait.Seconds(HammerWindUp);

        var burst = Place(hammerParticleSystem(), TopOf(slot));
        burst.Play();
        burst.Destroy(2);
        boardVibrate.StartAction();
        VibrateManager.Instance.Vibrate(HapticType.MediumImpact);
        SoundManager.Instance.PlaySound(KeySound.Hammer_Booster);
        yield return Wait.Seconds(0.15f);

        hammer.Destroy(0.25f);
        if (!slot.IsEmpty)
            slot.ForceRemove();
        BoosterManager.Instance.boosterHammer.Use();
        isHammering = false;
    }
}
