/*
 * Adds members to the player, game, gameplay, booster, helper and builder types through C#
 * extension blocks. The methods have empty bodies or return a fixed value, except
 * WaitForTransition, which runs its callback, and the setters discard what they are given. The
 * compiler picks an extension member only where the type has no applicable member of its own with
 * that name, so a member added to the type itself takes over the existing callers once they are
 * recompiled.
 */
using Tenfold.Game.Core.Boosters;
using Tenfold.Game.Core.Play;
using Tenfold.Game.Core.Player;
using Tenfold.Game.Core.State;
using Tenfold.Game.Meta.Builder;

namespace Tenfold.Game.Screens.Popups;

// PENDING
internal static class Pending
{
    extension(PlayerData self)
    {
        public EventHandler? OnUpdateCoinAction { get => null; set { } }
        public bool IsFirstBuy => false;
        public bool IsFirstDay() => false;
        public bool IsFirstPlay() => false;
        public bool IsHaveSaveLevel() => false;
        public void MatchCoins() { }
        public void BuyItem() { }
        public void UseLive() { }
        public void RevertFakeReset() { }
        public void IncreaseTimePlayLevel(bool state) { }
        public void ChangeCoins(int amount, bool a, bool b) { }
        public void LogLevelEnd(bool success, string loseCause, int moveCount) { }
    }

    extension(GameManager self)
    {
        public EventHandler? OnChangeStateAction { get => null; set { } }
        public bool IsBusy { get => false; set { } }
        public EScreen eScreen => default;
    }

    extension(GameplayManager self)
    {
        public bool isLose => false;
        public int score => 0;
        public int TargetScore => 0;
        public void Init(bool isReplay) { }
        public void ResetAll() { }
        public void ResetLose() { }
        public void Replay() { }
        public void ReviveSlot(int num) { }
    }

    extension(BoosterManager self)
    {
        public void LoadData() { }
        public void UnPrepareCur() { }
        public void AddBooster(EBoosterType type, int value, bool isLog) { }
        public BoosterInfo? GetBooster(EBoosterType type) => null;
    }

    extension(BoosterHammer self)
    {
        public void Use() { }
    }

    extension(Helper)
    {
        public static string DateToString(DateTime date) => "";
        public static DateTime StringToDate(string date) => default;
        // Runs the callback synchronously, so code after the call continues once the callback has
        // returned. A null callback throws.
        public static void WaitForTransition(Action callback) => callback();
    }

    extension(BuilderRoot self)
    {
        public bool IsOutOfStage() => false;
    }
}
