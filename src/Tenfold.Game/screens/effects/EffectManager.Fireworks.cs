/*
 * Plays three sets of win fireworks, before, during and after the win, either together or one by
 * one through a routine. Only the routine of the first set is kept, so that StopFireworkWin can
 * end it early.
 */
namespace Tenfold.Game.Screens.Effects;

public sealed partial class EffectManager
{
    public required IReadOnlyList<ParticleSystem> fireWorkWinPre;
    public required IReadOnlyList<ParticleSystem> fireworkWin;
    public required IReadOnlyList<ParticleSystem> fireworkWinAfter;

    private Routine? preFirework;

    /// <param name="isRandom">Whether they go off one by one instead of together.</param>
    public void PlayPreFireworkWin(bool isRandom)
    {
        if (isRandom)
            preFirework = StartRoutine(PlayInTurn(fireWorkWinPre, 0.25f));
        else
            PlayTogether(fireWorkWinPre);
    }

    public void PlayFireworkWin() => PlayTogether(fireworkWin);

    public void PlayAfterFireworkWin()
    {
        var order = Helper.GetRandomListNumber(0, fireworkWinAfter.Count - 1, fireworkWinAfter.Count);
        StartRoutine(PlayInTurn(order.Select(index => fireworkWinAfter[index]), 0.35f));
    }

    /// <summary>Stops all but the fireworks after the win, which run out by themselves.</summary>
    public void StopFireworkWin()
    {
        // The routine has to end before the loop, or it could start another system after the loop
        // had stopped them all.
        preFirework?.Stop();
        foreach (var system in fireworkWin.Concat(fireWorkWinPre))
            system.Stop();
    }

    private static void PlayTogether(IEnumerable<ParticleSystem> systems)
    {
        foreach (var system in systems)
            system.Play();
    }

    /// <summary>
    /// With a gap of 0.25 four systems start at 0, 0.25, 0.5 and 0.75 seconds.
    /// </summary>
    private static IEnumerator<Wait> PlayInTurn(IEnumerable<ParticleSystem> systems, float gap)
    {
        foreach (var system in systems)
        {
            system.Play();
            yield return Wait.Seconds(gap);
        }
    }
}
