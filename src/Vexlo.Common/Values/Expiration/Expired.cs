/*
 * An expiration that has already run out, shared through Instance.
 */
namespace Vexlo.Common.Values.Expiration;

public sealed class Expired : IExpiration
{
    public static IExpiration Instance { get; } = new Expired();

    public bool IsExpired => true;
}
