/*
 * Loads a running game with a board and effects that are costly to draw. Stage makes the run
 * current, refills the board through the shared GridGenerator, sets the top of the centre stack
 * moving without end, then adds a half-transparent mask and looping particles to the current
 * scene. The board must come first, because the motion starts from where its pieces stand. Slots
 * and colours are computed, not drawn by chance, so the board is laid out alike on each call.
 */
using Tenfold.Game.Core.Board;
using Tenfold.Game.Core.Definitions;
using Tenfold.Game.Core.Levels;
using Tenfold.Game.Scenes;

namespace Tenfold.Playtest.Bench;

/// <summary>Makes the level in play as dear to draw as a level gets: 37 slots, 300 pieces, a pour, 300 particles and a mask.</summary>
public static class HeavyLevel
{
    /// <summary>
    /// Odd, so that Side / 2 = 3 is both the middle row and column and the hexagon's radius.
    /// </summary>
    private const int Side = 7;
    private const int Pieces = 300;
    private const int Particles = 300;
    private const int Pouring = 6;

    private static readonly EHexColor[] Colors =
    [
        EHexColor.Red, EHexColor.Blue, EHexColor.Green, EHexColor.Yellow,
        EHexColor.Purple, EHexColor.Cyan, EHexColor.White, EHexColor.Black,
    ];

    public static void Stage(Run run)
    {
        run.MakeCurrent();
        var grid = FillBoard();
        KeepPouring(grid.GetElement(Side / 2, Side / 2)!.hexSlot);

        var sparkles = new ParticleStyle
        {
            Sprites = ["fx/sparkle", "fx/star", "fx/confetti-hex"],
            Count = Particles,
            Loops = true,
            Duration = 1,
            Lifetime = (1, 1),
            Area = new Vector2(800),
            Speed = (100, 300),
            Size = (24, 56),
            Spin = (-180, 180),
        };
        var scene = run.Scenes.Current;
        var mask = new Image { Place = At.Fill(), Color = Color.Hex(0x081430, 0.5f) };
        scene.AddChild(new Canvas("Mask", ViewOrder.Mask) { Children = [mask] });
        scene.AddChild(new Canvas("Sparkles", ViewOrder.Rewards) { Children = [new ParticleSystem(sparkles) { PlaysOnEnable = true }] });
    }

    private static GridGenerator FillBoard()
    {
        var slots = Enumerable.Range(0, Side * Side).Select(cell => IsInHexagon(cell) ? 0 : MapData.NoSlot).ToList();
        var cells = Enumerable.Range(0, Side * Side).Where(IsInHexagon).ToList();
        // Adding i before dividing spreads the remainder: the first 33 stacks get 8 pieces and the
        // last 4 get 9, which makes 300. The colour changes every three pieces and starts one
        // further along on each stack, so stack 0 is three red, three blue, two green.
        var stacks = cells.Select((cell, i) => new AvailableSlot
        {
            index = cell,
            eHexColors = [.. Enumerable.Range(0, (Pieces + i) / cells.Count).Select(height => Colors[(i + height / 3) % Colors.Length])],
        });

        var grid = GridGenerator.Instance;
        grid.GenerateHexGrid(Side, Side, slots, [], [], [.. stacks]);
        grid.InitCamera();
        return grid;
    }

    /// <summary>
    /// Undoes the half-step shift between columns to get slanted axes through the centre. Cell 24
    /// gives 0 and 0 and is in; cell 0 gives across -3 and up -2, whose sum of -5 is out. Across
    /// alone needs no test, since columns 0 to 6 keep it within 3.
    /// </summary>
    private static bool IsInHexagon(int cell)
    {
        const int radius = Side / 2;
        var (row, column) = Math.DivRem(cell, Side);
        int across = column - radius;
        int up = row - column / 2 - (radius - radius / 2);
        return Math.Abs(up) <= radius && Math.Abs(across + up) <= radius;
    }

    // The renderer spares what rests, so a board on which nothing moved would flatter it.
    private static void KeepPouring(HexSlot from)
    {
        var hop = from.neighbors[0].Node.Position - from.Node.Position;
        // Top piece first, each 0.06 later than the one above it.
        foreach (var (i, hex) in from.hexStack.TakeLast(Pouring).Reverse().Index())
        {
            // Read once, before the tween moves the piece, so that each loop starts again from the
            // resting place.
            var (start, turn) = (hex.Node.Position, hex.Node.LocalRotation);
            Tween.Value(hex.Node, 0, 1, 0.4f, t =>
            {
                hex.Node.Position = start + hop * t - Vector3.UnitZ * float.SinPi(t);
                hex.Node.LocalRotation = turn * Rotations.About(Vector3.UnitZ, 180 * t);
            }).Delayed(0.06f * i).Looped(Tween.Forever);
        }
    }
}
