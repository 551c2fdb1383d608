using Paddock.Game.Frame.States;
using Paddock.Game.Services.Construction;
using Paddock.Game.Services.Rewards;
using Paddock.Game.UI.Meta;
using Paddock.Game.UI.Meta.Chests;
using Paddock.Game.UI.Meta.Construction;
using Paddock.Game.UI.Windows;
using Paddock.Game.UI.Windows.LevelStart;

namespace Paddock.Harness;

public sealed partial class TestGame
{
    /// <summary>A level at which the town forces nothing on a player who has seen the tutorials.</summary>
    public const int QUIET_LEVEL = 7;

    public MetaHud Town => Get<GameMetaState>().MetaHud;

    public bool IsTownIdle => Get<GameStateMachine>().ActiveState is GameMetaState { IsInIdle: true };

    /// <summary>Launches the game for a player who is past the tutorials, and waits until the town is theirs.</summary>
    public static TestGame InTown(Action<TestSave>? edit = null, TestOptions? options = null)
    {
        var game = FromSave(
            save =>
            {
                save.AtLevel(QUIET_LEVEL).PastTutorials();
                edit?.Invoke(save);
            },
            options);
        game.UntilInTown();
        return game;
    }

    /// <summary>Launches the game for a player whom the town has yet to pay; no frame has run yet.</summary>
    public static TestGame Owed(params RewardItemDto[] rewards) =>
        FromSave(save => save.AtLevel(QUIET_LEVEL).PastTutorials().Data.OwedRewards.AddRange(rewards));

    public void UntilInTown() => Until(() => IsTownIdle);

    public ConstructionWindow OpenConstruction()
    {
        Click(Town.MainPageView.BuildButton.Button);
        Until(() => Get<ConstructionService>().IsConstructionWindowOpen);
        return Until<ConstructionWindow>();
    }

    public LevelStartWindow OpenLevelStart()
    {
        Click(Town.MainPageView.LevelButton.Button);
        var window = Until<LevelStartWindow>();
        Wait(2 * window.OpenTime);
        return window;
    }

    /// <summary>Presses a window's close button and waits until it is gone.</summary>
    public void Dismiss(WindowBase window)
    {
        Click(window.CloseButton!);
        Until(() => window.IsDestroyed, what: $"{window.Node} to close");
    }

    /// <summary>Two presses within one frame, which both arrive whatever the first puts in the way.</summary>
    public void PressTwice(Button button) => PressTogether(button, button);

    /// <summary>Presses within one frame, in this order, which all arrive whatever the first puts in the way.</summary>
    public void PressTogether(params Button[] buttons)
    {
        Runtime.MakeCurrent();
        foreach (var button in buttons)
            button.OnTap();
        Step();
    }

    /// <summary>Goes from the town into the next level.</summary>
    public void StartLevel()
    {
        Click(OpenLevelStart().PlayButton);
        UntilInLevel();
    }

    /// <summary>Waits for a chest, and taps until it has paid and gone.</summary>
    public void CollectChest()
    {
        var window = Until<ChestWindow>();
        Until(
            () =>
            {
                if (!window.IsDestroyed)
                    Tap(Screen.Area.Center);
                return window.IsDestroyed;
            },
            what: "the chest to be collected");
    }
}
