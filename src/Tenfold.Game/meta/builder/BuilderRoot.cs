using Tenfold.Game.Analytics;
using Tenfold.Game.Screens.Actions;

namespace Tenfold.Game.Meta.Builder;

/// <summary>The building project: it owns the record with the brick stock, and the row of areas that the bricks go into.</summary>
public sealed partial class BuilderRoot : SingletonBase<BuilderRoot>
{
    public readonly IntReactiveProperty currentStage = new();

    /// <summary>Whether holding the button would build right now.</summary>
    public readonly BoolReactiveProperty fillable = new();

    public required BuilderDatabase database;
    public required BuildGiftsSO giftDataSO;
    public required BuilderStage[] stages;
    public required BuilderUI? builderUi;
    public required Paginator3DScript paginator;
    public required Light buildLight;
    public required EffectPoolManager effectPool;
    public int stockKey;

    /// <summary>Whether the first area stands built from the start.</summary>
    public bool finishFirst = true;

    public FocusEnum focusEnum;
    public Label[] areaName = [];
    public IndexBindingScript[] bindStock = [];
    public IndexBindingScript[] bindCurrentStage = [];
    public ToggleScript[] onFillableChange = [];

    private BuilderPlayerData _builderPlayerData = null!;
    private bool isStarted;

    /// <summary>The stock has run out. When the last brick also finishes an area, this waits until its gift has been taken.</summary>
    public event EventHandler? OnEmptyStockAction;

    public BuilderPlayerData BuilderPlayerData => _builderPlayerData;

    public EffectPoolManager EffectPool => effectPool;

    public int CurrentStock() => _builderPlayerData.stocks[stockKey];

    public void AddStock() => AddStock(0, 1000);

    public void AddStock(int i, int value)
    {
        _builderPlayerData.stocks[i] += value;
        StockChange(CurrentStock());
        builderUi?.SetMaxStock(value);
        _builderPlayerData.Save();
        Log.Info("add stock");
        UpdateFillable();
        ZelvoTracking.LogEarnVirtualCurrencyUA();
    }

    /// <summary>Adds y bricks under the key x, without saving.</summary>
    public void BuilderAddStock((int x, int y) data)
    {
        StockChange(_builderPlayerData.stocks[data.x] += data.y);
        RefreshCurrentArea();
    }

    protected override void OnCreate()
    {
        _builderPlayerData = BuilderPlayerData.Load(new BuilderPlayerData(database.stages), database.stages);
    }

    // Bricks are won during a level, while this node is switched off, and a level ends the wait for a gift.
    protected override void OnEnable()
    {
        if (!isStarted)
            return;

        UpdateFillable();
        StartRoutine(GiveDueGifts());
    }

    protected override void OnStart()
    {
        isStarted = true;
        ConnectScreen();
        if (finishFirst && AreaCount > 0)
            _builderPlayerData.stages[0] = TotalOf(0);

        SetUpAreas();
        Focus(focusEnum, instant: true);
        ShowStock(CurrentStock());
        currentStage.Subscribe(_ => RefreshCurrentArea());
        UpdateState();
        RefreshCurrentArea();

        int first = GetFirstUnfinished();
        SetTo(first == stages.Length - 1 ? stages.Length - 2 : first);
        StartRoutine(GiveDueGifts());
    }

    private void ConnectScreen()
    {
        if (builderUi is not { } ui)
        {
            Log.Error("builder ui null");
            return;
        }

        currentStage.Subscribe(ui.CurrentChange);
        currentStage.Subscribe(index => Helper.OnChanged(bindCurrentStage, index));
        fillable.Subscribe(ui.OnFillable);
        fillable.Subscribe(can => Helper.OnChanged(onFillableChange, can));
        ui.build += TryToBuild;
        paginator.SetButton(currentStage, ui.PreButton, ui.NextButton, ui.BindPre, ui.BindNext, ui.SwiftButtons);
    }

    private void StockChange(int value)
    {
        ShowStock(value);
        if (value != 0)
            return;

        Log.Info("Out of stock");
        if (!isGiftDue)
            OnEmptyStockAction?.Invoke(this, EventArgs.Empty);
    }

    private void ShowStock(int value)
    {
        Helper.OnChanged(bindStock, value);
        builderUi?.ChangeStock(value);
    }

    private void UpdateFillable()
    {
        if (Node.ActiveInHierarchy)
            StartRoutine(IeExecuteInNextFrame(() => fillable.Value = CurrentStock() > 0 && Shown.IsUnlocked() && !Shown.IsFinish()));
    }
}
