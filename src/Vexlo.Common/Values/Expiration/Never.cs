/*
 * An expiration that does not run out, shared through Instance.
 */
namespace Vexlo.Common.Values.Expiration;

public sealed class Never : IExpiration
{
    public static IExpiration Instance { get; } = new Never();

    public bool IsExpired => false;
}
