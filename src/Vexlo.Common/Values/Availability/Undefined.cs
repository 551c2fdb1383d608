/*
 * The constant answer for something unknown: IsAvailable is false here too, so check IsUndefined
 * to tell it from Unavailable.
 */
namespace Vexlo.Common.Values.Availability;

public sealed class Undefined : IAvailability
{
    public static IAvailability Instance { get; } = new Undefined();

    public bool IsUndefined => true;
    public bool IsAvailable => false;
}
