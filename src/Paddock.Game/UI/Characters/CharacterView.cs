namespace Paddock.Game.UI.Characters;

/// <summary>The mascot. Its poses are the states of its animator.</summary>
public sealed class CharacterView : Component
{
    public const string IDLE = "Idle";
    public const string POINT_UP = "PointUpStart";
    public const string POINT_DOWN = "PointDown";
    public const string POINT_LEFT = "PointLeft";
    public const string POINT_RIGHT = "PointRight";
    public const string SUPPORT = "Support";
    public const string CHEER = "Cheer";
    public const string DANCE = "Dance";

    /// <summary>The trigger that ends any pose.</summary>
    public const string STOP_LOOP = "StopLoop";

    public required Animator Animator { get; init; }

    public void PlayState(string state) => Animator.Play(state);

    public void SetTrigger(string trigger) => Animator.SetTrigger(trigger);
}
