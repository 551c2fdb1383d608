/*
 * Assembles the cow from separate drawings so that clips can move each part. The constructor nests
 * them by joint: the body holds the legs and the torso, the torso holds the tail, bell, arms and
 * head, and the head holds the ears and the face. Turning a part therefore carries along whatever
 * it holds. MascotPoses animates the nodes through the properties.
 */
using System.Collections.Concurrent;
using Paddock.Content.Kit;

namespace Paddock.Content.UI.Characters;

/// <summary>The mascot's drawings, pinned together at their joints. Left and right are the viewer's; a limb turns outward.</summary>
internal sealed class MascotPuppet
{
    /// <summary>
    /// Shared by all puppets, so a drawing used twice, such as the ear, is kept once.
    /// </summary>
    private static readonly ConcurrentDictionary<string, VectorSprite> Drawings = [];

    public MascotPuppet()
    {
        // Positions are relative to the parent: the head is 218 above the torso's joint, which is
        // itself 108 above the body's.
        Head.At(0, 218).Holding(
            Paired(LeftEar, RightEar, 118, 236),
            Part("Head"),
            Gaze.At(0, 192).Holding(Eyes),
            HappyEyes.At(0, 192),
            Brows.At(0, 250),
            Smile.At(0, 52),
            Grin.At(0, 58),
            Pout.At(0, 58),
            Tear.At(-120, 250));
        Torso.At(0, 108).Holding(Tail.At(104, 30), Part("Torso"), Bell.At(0, 158), Paired(LeftArm, RightArm, 92, 172), Head);
        Body.Holding(Paired(LeftLeg, RightLeg, 56, 132), Torso);
    }

    /// <summary>
    /// Kept out of Body so that it stays on the ground when the body leaps. Whoever shows the
    /// puppet must add both.
    /// </summary>
    public Image Shadow { get; } = Ui.Panel(Glints.Dot, 290, 56).Tinted(Color.Black.WithAlpha(0.2f));
    public RectNode Body { get; } = new("Body");
    public RectNode Torso { get; } = new("Torso");
    public RectNode Head { get; } = new("Head");

    /// <summary>Moves and hides the open eyes, which blink by themselves.</summary>
    public RectNode Gaze { get; } = new("Gaze");

    public Image Eyes { get; } = Part("Eyes");
    public Image HappyEyes { get; } = Part("HappyEyes");
    public Image Brows { get; } = Part("Brows");
    public Image Smile { get; } = Part("Smile");
    public Image Grin { get; } = Part("Grin");
    public Image Pout { get; } = Part("Pout");
    public Image Tear { get; } = Part("Tear");
    public Image LeftEar { get; } = Part("Ear");
    public Image RightEar { get; } = Part("Ear");
    public Image LeftArm { get; } = Part("Arm");
    public Image RightArm { get; } = Part("Arm");
    public Image LeftLeg { get; } = Part("Leg");
    public Image RightLeg { get; } = Part("Leg");
    public Image Bell { get; } = Part("Bell");
    public Image Tail { get; } = Part("Tail");

    /// <summary>
    /// Eyes is left out because it sits inside Gaze and is hidden with it.
    /// </summary>
    public IEnumerable<IHasNode> Features => [Gaze, HappyEyes, Brows, Smile, Grin, Pout, Tear];

    /// <summary>
    /// The pivot is the drawing's own origin, so At places the joint and a spin turns the part
    /// about it.
    /// </summary>
    private static Image Part(string name)
    {
        var drawing = Drawings.GetOrAdd($"Mascot{name}", file => Svg.Load(file));
        return Ui.Picture(drawing).Pivoted(drawing.Origin());
    }

    /// <summary>
    /// Both sides get the same x, y and angles; the mirror puts the left one at -x and reverses its
    /// turn.
    /// </summary>
    private static RectNode Paired(Image left, Image right, float x, float y) =>
        Ui.Group("Pair", Ui.Group("Mirror", left.At(x, y)).Scaled(-1, 1, 1), right.At(x, y));
}
