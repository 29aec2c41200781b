namespace PetClinic.Platform.Skeletons;

/// <summary>Ties a node to a bone, which is looked up once.</summary>
public abstract class BoneLink : Component
{
    private Bone? bone;

    /// <summary>May be set late: until then the link does nothing.</summary>
    public SkeletonView? Skeleton
    {
        get;
        set => (field, bone) = (value, null);
    }

    public required string BoneName { get; init; }

    protected Bone? Bone => Skeleton.IsAlive() ? bone ??= Skeleton.Bone(BoneName) : null;
}
