using Paddock.Content.Audio;

namespace Paddock.Content.Kit;

/// <summary>Makes a button's body swell under the pointer, sink and click when pressed, and spring back.</summary>
public sealed class ButtonFeel : Component
{
    private const float STIFFNESS = 900;
    private const float DAMPING = 26;
    private const float LONGEST_STEP = 1 / 120f;

    // 1 is fully pressed; below 0 the body swells.
    private float _depth;
    private float _speed;

    public required Button Button { get; init; }
    public required Node Body { get; init; }

    protected override void OnCreate() => Button.OnPressed += () =>
    {
        // A tap may be over within the frame, and must still be seen.
        _depth = Math.Max(_depth, 0.7f);
        Sounds.Click.Play();
    };

    protected override void Update()
    {
        float target = Button switch
        {
            { Interactable: false } => 0,
            { IsPressed: true } => 1,
            { IsHovered: true } => -0.6f,
            _ => 0,
        };
        if (MathF.Abs(_depth - target) + MathF.Abs(_speed) < 0.002f)
            return;

        for (float left = Time.Delta; left > 0; left -= LONGEST_STEP)
        {
            float step = Math.Min(left, LONGEST_STEP);
            _speed += ((target - _depth) * STIFFNESS - _speed * DAMPING) * step;
            _depth += _speed * step;
        }

        Body.Pose = Pose.Rest with { Offset = new(0, -7 * _depth, 0), Scale = new(1 - 0.05f * _depth, 1 - 0.08f * _depth, 1) };
    }
}
