namespace Paddock.Content.Board.Animals;

/// <summary>The bones that every animal has. A bird's forelegs are its wings, and the cart's legs are its wheels.</summary>
public enum Joint
{
    Root,
    Body,
    Head,

    /// <summary>Squints and stares with the rest of the body, so that <see cref="Eyes"/> can blink on its own.</summary>
    Gaze,

    Eyes,
    RightEar,
    LeftEar,
    Tail,
    RightFore,
    LeftFore,
    RightHind,
    LeftHind,
}
