/*
 * Checks the two bird rigs against the names the game uses: attachments, named body points, moods
 * and, through BirdPlumage, the feathers of each body part. The plumage test puts a real skeleton
 * on a node and changes its slots one look at a time, so it also sees which sprite the slot ends
 * up showing. A Player is created for each test case and disposed after it.
 */
namespace PetClinic.Game.Tests.Treatment;

/// <summary>What the hall and the feather treatment ask of the birds' rigs; the four-legged ones have tests of their own.</summary>
public sealed class BirdRigTests : IDisposable
{
    private static readonly string[] moods =
    [
        Ha_Animal.anim_moren, Ha_Animal.anim_sad, Ha_Animal.anim_cry, Ha_Animal.anim_happy, Ha_Animal.anim_cute,
        "xiaodong", "luandong", "xiaodong2", "luandong2", Ha_Animal.anim_sick_redEye, "waishang", Ha_Animal.anim_sick_wound,
    ];

    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(AnimalType.bird_red)]
    [InlineData(AnimalType.bird_yellow)]
    public void EveryAttachmentIsDrawnAndEveryNamedPointHasASize(AnimalType kind)
    {
        var rig = Rig.Named($"animals/{kind}");
        Assert.All(rig.Slots, slot => Assert.All(slot.ListedAttachments.Append(slot.Setup).OfType<string>(), name => slot.SpriteOf(name)));
        // Single fails on a bone that is missing or named twice, and the size must be above zero
        // both ways.
        Assert.All(typeof(BodyPoint).GetFields().Select(field => (string)field.GetValue(null)!), point =>
            Assert.True(rig.Bones.Single(bone => bone.Name == point).Size is { X: > 0, Y: > 0 }, point));
        Assert.All(moods, mood => Assert.Contains(mood, rig.Animations.Keys));
    }

    [Theory]
    [InlineData(AnimalType.bird_red)]
    [InlineData(AnimalType.bird_yellow)]
    public void ABirdCanLoseItsFeathersHealAndGrowEveryColourBack(AnimalType kind)
    {
        var bird = new Node("bird").AddSkeleton($"animals/{kind}", Ha_Animal_Bird.anim_sick_hairSlip);
        bool isRed = BirdPlumage.IsRed(kind);
        foreach (int part in Enumerable.Range(1, 6))
        {
            var slot = bird.Slot(BirdPlumage.SlotOf(isRed, part));
            var names = BirdPlumage.FeatherCodes.Select(code => BirdPlumage.Feathers(isRed, code, part)!).ToList();
            // Parts that can go bare have two looks more than the feather colours: bald and
            // healed.
            if (BirdPlumage.BareParts.Contains(part))
                names.AddRange([BirdPlumage.Bald(isRed, part), BirdPlumage.Healed(isRed, part)]);
            // The tuple sets the attachment first and then reads what the slot shows. The query is
            // lazy, so this runs name by name when the looks are counted below.
            var looks = names.Select(name => (slot.Attachment = name, Assert.IsType<Sprite>(slot.Shown)).Item2);
            // Two names that show the same sprite would make the distinct count smaller than the
            // number of names.
            Assert.Equal(names.Count, looks.Distinct().Count());
        }

        var collar = bird.Slot(BirdPlumage.CollarSlot(isRed));
        Assert.All(BirdPlumage.FeatherCodes, code => collar.Attachment = $"quan{code}");
    }
}
