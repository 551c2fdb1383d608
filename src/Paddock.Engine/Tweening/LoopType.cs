namespace Paddock.Engine.Tweening;

public enum LoopType
{
    Restart,

    /// <summary>Every other loop runs backward.</summary>
    Yoyo,
}
