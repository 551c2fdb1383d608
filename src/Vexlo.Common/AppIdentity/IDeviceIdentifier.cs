namespace Vexlo.Common.AppIdentity;

/// <summary>Names the device. Unlike the <see cref="IAppIdProvider"/> it always has an answer.</summary>
public interface IDeviceIdentifier
{
    string Value { get; }
}
