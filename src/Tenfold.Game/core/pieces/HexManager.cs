using Tenfold.Game.Core.Board;
using Tenfold.Game.Core.Dealing;

namespace Tenfold.Game.Core.Pieces;

/// <summary>Holds every skin and the active one, and the difficulty table.</summary>
public sealed class HexManager : SingletonBase<HexManager>
{
    /// <summary>By skin id.</summary>
    public IReadOnlyList<HexSO> hexSOList = Skins.All;
    public HexSO hexSO = Skins.All[0];
    public HexPoolSO hexPoolSOAndroid = HexPoolSO.Load();
    public HexPoolSO hexPoolSOIos = HexPoolSO.Load();
    public Func<Hex> hexPrefab = Hex.Create;
    public Func<HexSlot> hexSlotPrefab = HexSlot.Create;
    public Gradient trailHexGradient = Gradient.FadeOut(Color.White);

    /// <summary>Asks the skin shop which skin the player wears.</summary>
    public required Func<int> ChosenSkin { get; init; }

    public HexPoolSO hexPoolSO => hexPoolSOAndroid;

    public static HexManager Create(Func<int> chosenSkin) =>
        new Node(nameof(HexManager)).Attach(new HexManager { ChosenSkin = chosenSkin });

    /// <summary>Pieces that are already shown keep their look. An id that no skin has gives the first.</summary>
    public void UpdateTheme() => hexSO = hexSOList.ElementAtOrDefault(ChosenSkin()) ?? hexSOList[0];

    public Mesh GetMesh() => hexSO.mesh;

    public Material GetMaterial(EHexColor color) => hexSO.GetMaterial(color);

    public Material GetMaterialHighlight() => hexSO.hexHighlight;

    public Material GetMaterialLock() => hexSO.hexLock;

    public Material GetMaterialBlink() => hexSO.hexBlink;

    protected override void OnCreate() => UpdateTheme();
}
