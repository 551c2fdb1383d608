using System.Runtime.CompilerServices;

namespace Paddock.Desktop.Drawing;

/// <summary>Notices which meshes have stopped moving, so that their shadows need not be drawn again and again.</summary>
internal sealed class Stillness
{
    public const int FRAMES_TO_SETTLE = 20;

    private readonly ConditionalWeakTable<MeshRenderer, Sighting> _sightings = [];

    /// <summary>To be asked once a frame for each mesh.</summary>
    /// <param name="draw">The mesh.</param>
    /// <param name="settling">Counts what is new, or has not moved since the last frame, as settled: for frames that no one sees.</param>
    public bool IsStill(MeshDraw draw, bool settling)
    {
        if (draw.Skin is not null)
            return false;

        bool isNew = !_sightings.TryGetValue(draw.Renderer, out var sighting);
        if (isNew)
            _sightings.Add(draw.Renderer, sighting = new());

        var place = draw.Renderer.Node.WorldMatrix;
        bool stood = !isNew && place == sighting!.Place;
        sighting!.FramesHere = settling && (isNew || stood) ? FRAMES_TO_SETTLE
            : stood ? Math.Min(sighting.FramesHere + 1, FRAMES_TO_SETTLE) : 0;
        sighting.Place = place;
        return sighting.FramesHere == FRAMES_TO_SETTLE;
    }

    private sealed class Sighting
    {
        public Matrix4x4 Place { get; set; }
        public int FramesHere { get; set; }
    }
}
