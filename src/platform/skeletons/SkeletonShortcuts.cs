namespace PetClinic.Platform.Skeletons;

/// <summary>Lets a template set a figure up in one line.</summary>
public static class SkeletonShortcuts
{
    /// <summary>Shows the rig of that name on the node itself.</summary>
    public static SkeletonView AddSkeleton(this Node node, string rig, string? startAnimation = null) =>
        node.Add(new SkeletonView { Rig = Rig.Named(rig), StartAnimation = startAnimation });

    /// <summary>Plays one animation once, then loops another.</summary>
    public static void PlayThenLoop(this SkeletonView skeleton, string once, string loop)
    {
        skeleton.Play(once, loop: false);
        skeleton.Queue(loop, loop: true);
    }
}
