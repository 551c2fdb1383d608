using Paddock.Game.UI.Widgets;

namespace Paddock.Game.UI.Meta.Menu;

/// <summary>The parts of a menu tab, which are the same for every kind of tab.</summary>
public sealed record MenuTabLook(Animator Animator, Button Button, Tooltip Tooltip, Node LockedView, Node UnlockedView, Node Mark);
