namespace Paddock.Engine.Animation;

/// <summary>One channel of one node's pose over the seconds of a clip.</summary>
internal sealed record Track(Node Node, Channel Channel, Func<float, Vector3> Sample)
{
    public void AddTo(ref Pose pose, float time)
    {
        var value = Sample(time);
        pose = Channel switch
        {
            Channel.Offset => pose with { Offset = pose.Offset + value },
            Channel.Rotation => pose with { Rotation = pose.Rotation * Rotations.Euler(value) },
            Channel.Scale => pose with { Scale = pose.Scale * value },
            _ => pose with { Alpha = pose.Alpha * value.X },
        };
    }
}
