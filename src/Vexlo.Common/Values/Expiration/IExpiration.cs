namespace Vexlo.Common.Values.Expiration;

/// <summary>Tells whether something has run out.</summary>
public interface IExpiration
{
    bool IsExpired { get; }
}
