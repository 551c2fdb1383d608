namespace Paddock.Content.Debugging.Previews;

/// <summary>A key of a preview and a few words on what it does.</summary>
public sealed record PreviewKey(KeyCode Key, string Does);
