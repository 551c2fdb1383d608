/*
 * The constant answer for something known to be usable, shared through Instance.
 */
namespace Vexlo.Common.Values.Availability;

public sealed class Available : IAvailability
{
    public static IAvailability Instance { get; } = new Available();

    public bool IsUndefined => false;
    public bool IsAvailable => true;
}
