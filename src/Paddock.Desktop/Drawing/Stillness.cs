using System.Runtime.CompilerServices;

namespace Paddock.Desktop.Drawing;

/// <summary>Notices which meshes have stopped moving, so that their shadows need not be drawn again and again.</summary>
internal sealed class Stillness
{
    public const int FRAMES_TO_SETTLE = 20;

    private readonly ConditionalWeakTable<MeshRenderer, Sighting> _sightings = [];

    /// <summary>To be asked once a frame for each mesh.</summary>
    public bool IsStill(MeshDraw draw)
    {
        if (draw.Skin is not null)
            return false;

        var sighting = _sightings.GetOrCreateValue(draw.Renderer);
        var place = draw.Renderer.Node.WorldMatrix;
        sighting.FramesHere = place == sighting.Place ? Math.Min(sighting.FramesHere + 1, FRAMES_TO_SETTLE) : 0;
        sighting.Place = place;
        return sighting.FramesHere == FRAMES_TO_SETTLE;
    }

    private sealed class Sighting
    {
        public Matrix4x4 Place { get; set; }
        public int FramesHere { get; set; }
    }
}
