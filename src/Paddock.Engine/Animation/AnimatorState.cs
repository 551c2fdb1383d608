namespace Paddock.Engine.Animation;

/// <summary>One clip, or a row of clips that a parameter blends between.</summary>
internal sealed class AnimatorState(string name, Clip[] clips, string? blendParameter, StateBehaviour[] behaviours)
{
    public string Name => name;
    public Clip[] Clips => clips;
    public string? BlendParameter => blendParameter;
    public StateBehaviour[] Behaviours => behaviours;
    public bool Loops => clips[0].Loops;

    /// <summary>Where the animator keeps the blend parameter's value.</summary>
    public int BlendSlot { get; init; } = -1;

    /// <summary>The transitions that can leave this state, in order; dropped whenever its animator gains a state or a transition.</summary>
    public (AnimatorState To, When When, float Fade, int Slot)[]? Exits { get; set; }
}
