namespace Paddock.Game.Services.Audio;

/// <summary>The music of the town and of a level.</summary>
public sealed record AudioStorage(AudioClip MetaAmbient, AudioClip CoreAmbient);
