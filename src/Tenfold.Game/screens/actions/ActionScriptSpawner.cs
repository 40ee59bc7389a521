using Tenfold.Game.Core.Pieces;

namespace Tenfold.Game.Screens.Actions;

/// <summary>Takes an object from a pool each time it is triggered, no faster than its cool-down allows.</summary>
public sealed class ActionScriptSpawner : ActionScript
{
    public required Pool<PoolItem> pool;
    public required HexSO hexSO;

    /// <summary>A pool that has grown to this size never spawns again, so it belongs above the peak.</summary>
    public required int maxQuantity;

    public SpawnPosEnum posEnum;
    public SpawnType spawnType;
    public Vector3[] possiblePositions = [];
    public Vector3 randomFrom;
    public Vector3 randomTo;
    public int[] randomIndexes = [];
    public float coolDown;

    /// <summary>Whether the cool-down shortens while spawns are asked for with no pause over <see cref="timeThrottle"/>.</summary>
    public bool coolDownCurve;

    public float coolDownDecreaseTo;
    public Curve curve = Curve.Linear((0, 0), (1, 1));
    public float timeCooldownCurve = 1;
    public float timeThrottle;

    private float _lastTimeSpawn = -999;
    private float _increase;

    public enum SpawnPosEnum
    {
        Default = 0,
        Possible = 1,
        RandomRange = 2,
    }

    public enum SpawnType
    {
        Spawn0 = 0,
        SpawnRandom = 1,
    }

    private float SinceLastSpawn => Time.Game - _lastTimeSpawn;

    public override void DoAction() => Spawn(0);

    public void Spawn(int i)
    {
        if (coolDownCurve)
            _increase = SinceLastSpawn <= timeThrottle ? _increase + Time.Delta : 0;
        if (!Valid() || pool.Count >= maxQuantity)
            return;

        _lastTimeSpawn = Time.Game;
        var item = pool.Rent(null, Node.Position, isLocal: false);
        item.SetMaterial(hexSO.GetRandomMaterial());
        item.Node.LocalPosition = posEnum switch
        {
            SpawnPosEnum.Possible => Rng.Pick(possiblePositions),
            SpawnPosEnum.RandomRange => Helper.Random(randomFrom, randomTo),
            _ => item.Node.LocalPosition,
        };
        item.StartAfterRentAction();
    }

    public bool Valid()
    {
        float hurry = coolDownCurve ? Scalar.Clamp01(curve.Evaluate(_increase / timeCooldownCurve)) : 0;
        return SinceLastSpawn >= float.Lerp(coolDown, coolDownDecreaseTo, hurry);
    }

    protected override void OnCreate() => pool.Init();
}
