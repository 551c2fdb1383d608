using System.Text.Json.Serialization;

namespace Paddock.Game.Services.Saves;

/// <summary>Names the file of the ring that was written last.</summary>
public sealed record Descriptor([property: JsonRequired] int LastSavedId);
