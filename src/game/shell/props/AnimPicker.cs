namespace PetClinic.Game.Shell;

/// <summary>What the skeleton players share: finding their pieces, choosing the next animation and its sound.</summary>
public static class AnimPicker
{
    /// <summary>The next in order, wrapping at the end; or at random any but the present one, unless it is the only one.</summary>
    public static int NextIndex(int count, int now, bool inOrder)
    {
        if (inOrder)
            return now + 1 >= count ? 0 : now + 1;
        if (count <= 1)
            return 0;

        int next = Dice.Range(0, count - 1);
        return next >= now ? next + 1 : next;
    }

    public static SkeletonView FindSkeleton(Node node) =>
        node.GetBelow<SkeletonView>() ?? throw new InvalidOperationException($"{node} shows no skeleton.");

    /// <summary>The button on the node, or a new one set up as the factory would.</summary>
    public static MyCollButton OwnButton(Node node)
    {
        if (node.Get<MyCollButton>() is { } button)
            return button;

        button = node.Add(new MyCollButton());
        button.InitAll();
        return button;
    }

    /// <summary>One of the sounds, after a delay, on a routine of the owner; none when there are none.</summary>
    public static void PlaySoundLater(Component owner, IReadOnlyList<SoundType> sounds, float delay)
    {
        if (sounds.Count > 0)
            owner.ThisDelayCall(delay, () => AudioManager.Instance.PlaySound(Dice.Pick(sounds)));
    }
}
