namespace Paddock.Content.Audio.Synthesis;

/// <summary>Renders one note that is held for some seconds. It may ring on for longer.</summary>
public delegate float[] Instrument(float hertz, float seconds);
