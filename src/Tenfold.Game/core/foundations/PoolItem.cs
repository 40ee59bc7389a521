/*
 * Stamps the real time whenever it is disabled, and IsValid measures from that stamp, so a pool
 * can pass over an item until more than half a second has gone by.
 */
using Tenfold.Game.Screens.Actions;

namespace Tenfold.Game.Core.Foundations;

/// <summary>Something pooled that remembers when it was given back.</summary>
public class PoolItem : Component
{
    private const float RestSeconds = 0.5f;

    public ActionScript[] afterRents = [];
    public MeshRenderer? m_renderer;

    /// <summary>
    /// Zero until the first disabling.
    /// </summary>
    private float t;

    public bool IsValid() => Time.Real - t > RestSeconds;

    public void SetMaterial(Material material) => m_renderer?.Material = material;

    public void StartAfterRentAction()
    {
        foreach (var script in afterRents)
            script.StartAction();
    }

    protected override void OnDisable() => t = Time.Real;
}
