namespace Paddock.Game.Board.Effects;

/// <summary>The bubble above an animal that shows its mood for a moment. It always faces the screen.</summary>
public sealed class EmojiBubble : Component
{
    public const string SHOW = "Show";
    public const string FORCE_HIDE = "ForceHide";

    public required Animator Animator { get; init; }
    public required Image Icon { get; init; }
    public required IReadOnlyList<EmojiIcons> EmojiIcons { get; init; }

    public void ShowAndHide(EmojiType type)
    {
        Animator.ResetTrigger(FORCE_HIDE);
        SetEmoji(type);
        Animator.Play(SHOW);
    }

    public void SetEmoji(EmojiType type)
    {
        var match = EmojiIcons.FirstOrDefault(icon => icon.EmojiType == type);
        if (match is null)
            Log.Error($"Can't find icon for emoji{type}");
        Icon.Sprite = (match ?? EmojiIcons[0]).Sprite;
    }

    public void ForceHide() => Animator.SetTrigger(FORCE_HIDE);

    // Late, so that it does not trail a frame behind an animal that is turning. A faded icon shows no way to face.
    protected override void LateUpdate()
    {
        if (Icon.Node.Opacity > 0 && Camera.Main is { } camera)
            Node.Rotation = camera.Node.Rotation;
    }
}
