namespace PetClinic.Platform.Skeletons;

/// <summary>Keeps its node on a bone, wherever the node is in the tree. The node's depth and scale stay its own.</summary>
public sealed class BoneFollower : BoneLink
{
    public bool FollowsAngle { get; set; } = true;

    /// <summary>Goes to the bone now, without waiting for the end of the frame.</summary>
    public void Follow()
    {
        if (Bone is not { } bone)
            return;
        var figure = Skeleton!.Node;
        Node.Position = bone.WorldPosition.WithZ(Node.Z);
        if (FollowsAngle)
            Node.Angle = figure.Angle + float.CopySign(1, figure.ToWorld.GetDeterminant()) * bone.SkeletonAngle;
    }

    protected override void OnStart() => Follow();

    protected override void OnLateFrame() => Follow();
}
