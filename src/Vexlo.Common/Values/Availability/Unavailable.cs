/*
 * The constant answer for something known not to be usable, unlike Undefined.
 */
namespace Vexlo.Common.Values.Availability;

public sealed class Unavailable : IAvailability
{
    public static IAvailability Instance { get; } = new Unavailable();

    public bool IsUndefined => false;
    public bool IsAvailable => false;
}
