namespace Paddock.Content.Audio.Synthesis;

/// <summary>Makes one note that is held for some seconds. It may ring on for longer.</summary>
public delegate Sound Instrument(float hertz, float seconds);
