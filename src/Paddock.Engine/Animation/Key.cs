namespace Paddock.Engine.Animation;

/// <summary>
/// A value at a moment of a clip, and the ease that leads to it (in-out sine unless given). Written as a tuple:
/// <c>(time, value)</c> for the same on all axes, or <c>(time, x, y, z)</c>, each with an optional ease at the end.
/// </summary>
public readonly record struct Key(float Time, Vector3 Value, Easing? Ease = null)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, new(key.Value));

    public static implicit operator Key((float Time, float Value, Easing Ease) key) => new(key.Time, new(key.Value), key.Ease);

    public static implicit operator Key((float Time, float X, float Y, float Z) key) => new(key.Time, new(key.X, key.Y, key.Z));

    public static implicit operator Key((float Time, float X, float Y, float Z, Easing Ease) key) =>
        new(key.Time, new(key.X, key.Y, key.Z), key.Ease);

    internal static Vector3 Sample(Key[] keys, float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;

            float progress = (time - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time);
            return Vector3.Lerp(keys[i - 1].Value, keys[i].Value, (keys[i].Ease ?? Maths.Ease.InOutSine)(progress));
        }

        return keys[^1].Value;
    }
}
