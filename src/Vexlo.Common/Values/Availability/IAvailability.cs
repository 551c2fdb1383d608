namespace Vexlo.Common.Values.Availability;

/// <summary>Tells whether something can be used, or that nobody knows.</summary>
public interface IAvailability
{
    bool IsUndefined { get; }

    bool IsAvailable { get; }
}
