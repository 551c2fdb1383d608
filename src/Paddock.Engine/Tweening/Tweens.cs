namespace Paddock.Engine.Tweening;

/// <summary>Starts tweens. The default ease is <see cref="Ease.OutQuad"/>.</summary>
public static class Tweens
{
    /// <summary>Calls <paramref name="apply"/> with eased progress from 0 to 1.</summary>
    public static Tween TweenValue(this Node node, Action<float> apply, float duration) => new ValueTween(node, duration, () => apply);

    public static Tween TweenScale(this Node node, Vector3 to, float duration) =>
        Between(node, () => node.LocalScale, value => node.LocalScale = value, to, duration);

    public static Tween TweenScale(this Node node, float to, float duration) => node.TweenScale(new Vector3(to), duration);

    /// <summary>Turns the local rotation through its Euler angles, so a target of 360 or more makes full turns.</summary>
    public static Tween TweenRotation(this Node node, Vector3 toDegrees, float duration) =>
        Between(node, () => node.LocalRotation.ToEuler(), value => node.LocalRotation = Rotations.Euler(value), toDegrees, duration);

    /// <summary>Moves along a Catmull-Rom spline from where the node is through world points, leaving its rotation alone.</summary>
    public static Tween TweenPath(this Node node, IReadOnlyList<Vector3> points, float duration) => new ValueTween(node, duration, () =>
    {
        var path = new CatmullRomPath(Vector3.Distance(node.Position, points[0]) < 1e-3f ? points : points.Prepend(node.Position));
        return progress => node.Position = path.At(progress);
    });

    public static Tween TweenAlpha(this Graphic graphic, float to, float duration) =>
        Between(graphic.Node, () => new(graphic.Alpha), value => graphic.Alpha = value.X, new(to), duration);

    public static Tween TweenFill(this Image image, float to, float duration) =>
        Between(image.Node, () => new(image.FillAmount), value => image.FillAmount = value.X, new(to), duration);

    public static void KillTweens(this Node node) => Runtime.Current.Tweens.Kill(node);

    private static ValueTween Between(Node node, Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        new(node, duration, () =>
        {
            var from = get();
            return progress => set(Vector3.Lerp(from, to, progress));
        });
}
