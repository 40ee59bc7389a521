/*
 * Runs the freeze overlay in two steps: a burst at once, then the frost and the snow half a second
 * later. SetFreeze first clears what an earlier call left behind, so a new call can arrive while
 * the last one is still playing out.
 */
namespace Tenfold.Game.Core.Boosters;

/// <summary>The frost that creeps over the screen's edges, and the snow that falls, while a freeze runs.</summary>
public sealed partial class FreezeController : Component
{
    private const float IntroSeconds = 0.5f;

    public required Image bg;
    public required ParticleSystem[] iceParticles;
    public required ParticleSystem introEffect;
    public float fadeTime = 0.3f;

    private Tween? pendingShow;

    public void SetFreeze(bool value)
    {
        Node.Active = true;
        // Otherwise a freeze that ends within its first half second would still bring up the frost
        // afterwards.
        pendingShow?.Kill();
        // A fade-out that is still running would switch the new frost off when it completes.
        bg.KillTweens();
        bg.Active = false;
        Helper.SetActiveAll(iceParticles, false);
        introEffect.Active = false;
        if (!value)
        {
            Hide();
            return;
        }

        introEffect.Active = true;
        pendingShow = Tween.After(this, IntroSeconds, () =>
        {
            Helper.SetActiveAll(iceParticles, true);
            Show();
        });
    }

    public void Show()
    {
        Helper.FadeObject(isFadeIn: true, bg, fadeTime);
        foreach (var ice in iceParticles)
            ice.Play();
    }

    public void Hide()
    {
        bg.FadeTo(0, fadeTime).OnComplete(() => bg.Active = false);
        foreach (var ice in iceParticles)
            ice.Stop();
        introEffect.Active = false;
    }

    public void ForceDestroy(int level) => SetFreeze(false);
}
