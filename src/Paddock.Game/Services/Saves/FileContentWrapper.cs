namespace Paddock.Game.Services.Saves;

/// <summary>One file of the ring.</summary>
/// <param name="CreationTimeUTC">When it was written, as a Windows file time; never earlier than the ring's other copies.</param>
/// <param name="Id">Its place in the ring.</param>
/// <param name="Content">The stored text.</param>
public sealed record FileContentWrapper(long CreationTimeUTC, int Id, string Content);
