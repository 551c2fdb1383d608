using Paddock.Content.Shapes;

namespace Paddock.Content.Board.Animals;

/// <summary>The proportions of a kind of animal: what its model, its skeleton and the skins it wears all measure from.</summary>
public sealed record Anatomy
{
    public required Gait Gait { get; init; }

    /// <summary>From nose to tail, as far as a press counts.</summary>
    public required float Length { get; init; }

    public required Xyz Body { get; init; }
    public required Xyz BodySize { get; init; }
    public double BodyRound { get; init; } = 1;
    public Xyz Head { get; init; }
    public Xyz HeadSize { get; init; }
    public double HeadRound { get; init; } = 1;

    /// <summary>Faces are lifted toward the player, who looks down on the field.</summary>
    public float ChinUp { get; init; } = 20;

    /// <summary>The direction of the right eye from the middle of the head.</summary>
    public Xyz Eye { get; init; } = (0.5, 0.3, 0.85);

    public double EyeSize { get; init; } = 0.115;

    /// <summary>Where the right ear grows, in the head's own space.</summary>
    public Xyz Ear { get; init; }

    public Xyz Tail { get; init; }
    public required Xyz Shoulder { get; init; }
    public required Xyz Hip { get; init; }

    public Xyz HeadTurn => (-ChinUp, 0, 0);

    /// <summary>The height of the top of the head, or of the back if that is higher.</summary>
    public float Height => MathF.Max(Head.Value.Y + HeadSize.Value.Y / 2, Body.Value.Y + BodySize.Value.Y / 2);

    /// <summary>Takes a point from the head's own space into the model's.</summary>
    public Vector3 FromHead(Xyz point) => Head + Vector3.Transform(point, Rotations.Euler(HeadTurn));

    public Skeleton CreateSkeleton()
    {
        var eyes = FromHead(Vector3.Normalize(Eye) * HeadSize / 2) with { X = 0 };
        return new Skeleton(Joint.Root)
            .Bone(Joint.Body, Joint.Root, Body)
            .Bone(Joint.Head, Joint.Body, FromHead(HeadSize * new Vector3(0, -0.25f, -0.25f)))
            .Bone(Joint.Gaze, Joint.Head, eyes)
            .Bone(Joint.Eyes, Joint.Gaze, eyes)
            .Pair(Joint.RightEar, Joint.LeftEar, Joint.Head, FromHead(Ear))
            .Bone(Joint.Tail, Joint.Body, Tail)
            .Pair(Joint.RightFore, Joint.LeftFore, Gait == Gait.Waddle ? Joint.Body : Joint.Root, Shoulder)
            .Pair(Joint.RightHind, Joint.LeftHind, Joint.Root, Hip);
    }
}
