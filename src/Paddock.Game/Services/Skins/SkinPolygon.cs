/*
 * Polls two developer keys in each update and dresses one configured animal through the SkinSetter
 * made in OnCreate. The last controller is kept so that its skin can be destroyed.
 */
using Paddock.Game.Board.Model;
using Paddock.Game.Board.Views;

namespace Paddock.Game.Services.Skins;

/// <summary>A fitting room for previews: A puts the skin on the animal, R takes it off.</summary>
public sealed class SkinPolygon : Component
{
    private SkinSetter _skinSetter = null!;
    /// <summary>
    /// Null until a skin is put on, and again after an id that SetSkins can't find.
    /// </summary>
    private SkinController? _lastSkin;

    public required SkinsStorage SkinsStorage { get; init; }

    public required MovableMapObjectView Animal { get; init; }

    public required string SkinId { get; init; }

    public required AnimalType AnimalType { get; init; }

    protected override void OnCreate() => _skinSetter = new SkinSetter(SkinsStorage);

    protected override void Update()
    {
        if (Input.DeveloperKeyDown(KeyCode.A))
        {
            // SetSkins only adds, so without this a second press would stack two skins.
            RemoveSkin();
            _lastSkin = _skinSetter.SetSkins(Animal, AnimalType, SkinId);
        }

        if (Input.DeveloperKeyDown(KeyCode.R))
            RemoveSkin();
    }

    private void RemoveSkin() => _lastSkin?.Node.DestroyImmediately();
}
