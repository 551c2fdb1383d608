namespace Paddock.Engine.Maths;

/// <summary>Steps toward a target that land on it exactly.</summary>
public static class Approach
{
    public static float MoveTowards(this float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(step, target - value);

    public static Vector2 MoveTowards(this Vector2 value, Vector2 target, float step) =>
        new Vector3(value, 0).MoveTowards(new Vector3(target, 0), step).AsVector2();

    public static Vector3 MoveTowards(this Vector3 value, Vector3 target, float step)
    {
        float distance = Vector3.Distance(value, target);
        return distance <= step ? target : value + (target - value) * (step / distance);
    }

    /// <summary>Closes about two thirds of the gap every <paramref name="dampTime"/> seconds, at any frame rate.</summary>
    public static float Damp(this float value, float target, float dampTime, float deltaTime)
    {
        float next = dampTime > 0 ? target + (value - target) * MathF.Exp(-deltaTime / dampTime) : target;

        // Far from zero, a float runs out of digits before the gap is that small.
        bool isStuck = next == value && deltaTime > 0;
        return isStuck || MathF.Abs(next - target) < 1e-4f ? target : next;
    }
}
