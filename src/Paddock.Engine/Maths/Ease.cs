/*
 * Supplies the stock easing functions, with most Out curves derived from their In curve. Each In
 * field must stay above its Out field, because static fields are initialised in order and Reversed
 * captures the value it is given.
 */
namespace Paddock.Engine.Maths;

public static class Ease
{
    private const float OVERSHOOT = 1.70158f;

    public static readonly Easing Linear = t => t;

    /// <summary>Holds the old value and jumps at the end.</summary>
    public static readonly Easing Step = t => t < 1 ? 0 : 1;

    public static readonly Easing InQuad = t => t * t;
    public static readonly Easing OutQuad = Reversed(InQuad);
    public static readonly Easing InCubic = t => t * t * t;
    public static readonly Easing OutCubic = Reversed(InCubic);
    public static readonly Easing InSine = t => 1 - MathF.Cos(t * MathF.PI / 2);
    public static readonly Easing InOutSine = t => (1 - MathF.Cos(t * MathF.PI)) / 2;
    public static readonly Easing InBack = t => t * t * ((OVERSHOOT + 1) * t - OVERSHOOT);
    public static readonly Easing OutBack = Reversed(InBack);
    /// <summary>
    /// Without the test, the last swing would end at about 1.002.
    /// </summary>
    public static readonly Easing OutElastic = t => t >= 1 ? 1 : 1 - MathF.Pow(2, -9 * t) * MathF.Cos(t * 2.5f * MathF.Tau);

    /// <summary>
    /// OutQuad at 0.25 is 1 - 0.75², or 0.4375.
    /// </summary>
    private static Easing Reversed(Easing easing) => t => 1 - easing(1 - t);
}
