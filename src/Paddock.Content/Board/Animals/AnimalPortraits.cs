using System.Collections.Concurrent;
using Paddock.Content.Shapes;
using Paddock.Game.Board.Model;

namespace Paddock.Content.Board.Animals;

/// <summary>Close-ups of the animals, for the stable bar and wherever else one is shown flat.</summary>
public static class AnimalPortraits
{
    /// <summary>Three-quarter view, high enough to show the markings on the back.</summary>
    public static readonly Photo Studio = new() { Yaw = -34, Pitch = 24, Fill = 0.97f };

    private static readonly ConcurrentDictionary<(AnimalType, AnimalSubType), ModelSprite> Taken = [];

    public static Sprite Of(AnimalType type, AnimalSubType coat) =>
        Taken.GetOrAdd((type, coat), _ => Studio.Of($"{type} {coat}", () => Posed(Species.Of(type).Assemble(coat, Model.CLOSE_UP)).Node));

    /// <summary>Turns an enlarged, cocked head to the camera, so that the face carries a small picture.</summary>
    public static Puppet Posed(Puppet animal)
    {
        animal[Joint.Head].Turned(4, -16, -6).Scaled(1.18f);
        return animal;
    }
}
