using Paddock.Content.UI.Meta.Chests;
using Paddock.Content.UI.Meta.Construction;
using Paddock.Game.UI.Windows;

namespace Paddock.Content.UI.Windows;

/// <summary>Every window's template.</summary>
public static class WindowList
{
    public static WindowsStorage All { get; } = new(
    [
        WindowTemplate.Of(LevelStartDialog.Create),
        WindowTemplate.Of(RewardFlight.Create),
        WindowTemplate.Of(ConstructionSheet.Create),
        WindowTemplate.Of(ChestScreen.Create),
        WindowTemplate.Of(SettingsDialogs.Settings),
        WindowTemplate.Of(SettingsDialogs.Pause),
    ]);
}
