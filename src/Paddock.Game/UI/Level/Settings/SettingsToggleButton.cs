namespace Paddock.Game.UI.Level.Settings;

/// <summary>A button that shows whether its setting is on.</summary>
public sealed class SettingsToggleButton : Component
{
    public required Node ActiveState { get; init; }
    public required Node InactiveState { get; init; }
    public required Button Button { get; init; }

    public void ChangeState(bool isOn) => (ActiveState.Active, InactiveState.Active) = (isOn, !isOn);
}
