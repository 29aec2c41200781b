/*
 * Compares each four-legged animal's rig with the names that game code looks up in it: animations,
 * bones, slots and attachments. The wanted names come from the game's own classes, by reflection
 * or through AnimalKind, so a constant added there is asked of the rigs without a change here.
 * RigOf loads the rig, NamesIn reads a class's constants, and Named and Listed give two sorted
 * lists that can be compared. Most tests gather what is missing first, so that a failure shows the
 * whole list.
 */
using System.Reflection;

namespace PetClinic.Game.Tests.Treatment;

/// <summary>What the hall and the treatment room ask of every four-legged animal's rig.</summary>
public sealed class AnimalRigTests
{
    // Each chosen bandage code puts its own number on the right leg and the next on a tap; the left leg gets two more.
    private static readonly int[] bandageCodes = [13, 1, 9, 5];
    /// <summary>
    /// Each code follows "quan" in an attachment's name, so the collar slot must list quan1 to
    /// quan4 and nothing else.
    /// </summary>
    private static readonly string[] collarCodes = ["1", "2", "3", "4"];

    public static TheoryData<AnimalType> Kinds() =>
    [
        AnimalType.chameleon, AnimalType.lizard, AnimalType.cat_dark, AnimalType.cat_gery, AnimalType.cat_orange,
        AnimalType.cat_white, AnimalType.rabbit_yellow, AnimalType.rabbit_white, AnimalType.dog_big, AnimalType.dog_husky,
        AnimalType.dog_brown, AnimalType.dog_gery,
    ];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void PlaysEveryAnimationOfTheHallAndTheTreatmentRoom(AnimalType kind)
    {
        var rig = RigOf(kind);
        using var player = new Player();
        // The hall's class is taken from the built animal, since its type decides which animation
        // names are wanted.
        var hallClass = HallAnimalTemplate.Build(kind).Require<Ha_Animal>().GetType();
        var wanted = NamesIn(hallClass).Concat(NamesIn(typeof(PatientAnim))).Distinct();
        var missing = wanted.Where(name => !rig.Animations.ContainsKey(name)).ToList();
        Assert.Empty(missing);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void HasTheNamedPointsAndEyesThatFollowTheEyeBone(AnimalType kind)
    {
        var rig = RigOf(kind);
        // GetValue(null) reads static fields, so every public field of BodyPoint has to be a
        // static string that names a bone.
        var points = typeof(BodyPoint).GetFields().Select(field => (string)field.GetValue(null)!);
        var unsized = points.Where(point => rig.IndexOfBone(point) < 0 || rig.Bones[rig.IndexOfBone(point)].Size == Vector2.Zero).ToList();
        Assert.Empty(unsized);

        int eyeBone = rig.IndexOfBone(EyeFollow.DefaultBone);
        Assert.True(eyeBone >= 0);
        // A pupil without a gaze gives null here, which differs from the eye bone's index and
        // fails.
        foreach (string pupil in new[] { "pupil_l", "pupil_r" })
            Assert.Equal(eyeBone, rig.Bones[rig.IndexOfBone(pupil)].Gaze?.Target);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void WearsEveryBandageAndCollarAndShowsItsCold(AnimalType kind)
    {
        var rig = RigOf(kind);
        var animal = AnimalKind.Of(kind);
        // With the codes 13, 1, 9 and 5 the right leg gets 13, 14, 1, 2, 9, 10, 5 and 6, and the
        // left leg 15, 16, 3, 4, 11, 12, 7 and 8.
        var right = bandageCodes.SelectMany(code => new[] { code, code + 1 });
        var left = bandageCodes.SelectMany(code => new[] { code + 2, code + 3 });
        Assert.Equal(Named(animal.BandagePrefix, right), Listed(rig, animal.RightBandageSlot));
        Assert.Equal(Named(animal.BandagePrefix, left), Listed(rig, animal.LeftBandageSlot));
        Assert.Equal(collarCodes.Select(code => $"quan{code}").Order(), Listed(rig, animal.CollarSlot));

        var cold = animal.RunnyNoseSlots.Concat(animal.FlushSlots);
        // A slot must exist and also have a setup attachment, which is what the rig names for it
        // before anything changes it.
        var lacking = cold.Where(slot => rig.IndexOfSlot(slot) < 0 || rig.Slots[rig.IndexOfSlot(slot)].Setup is null).ToList();
        Assert.Empty(lacking);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void FindsADrawingForEveryAttachment(AnimalType kind)
    {
        foreach (var slot in RigOf(kind).Slots)
        {
            // The setup attachment may be null; OfType drops it, so an empty slot passes.
            foreach (string attachment in slot.ListedAttachments.Append(slot.Setup).OfType<string>())
                Assert.NotNull(slot.SpriteOf(attachment));
        }
    }

    private static Rig RigOf(AnimalType kind)
    {
        // The name is looked up first, so a missing rig fails as a plain assertion before Named is
        // called.
        Assert.Contains($"animals/{kind}", Rig.AllNames());
        return Rig.Named($"animals/{kind}");
    }

    /// <summary>
    /// FlattenHierarchy brings in the public constants of base classes too, so a hall class answers
    /// for the names it inherits. The literal test keeps out static readonly fields, for which
    /// GetRawConstantValue would throw.
    /// </summary>
    private static IEnumerable<string> NamesIn(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)
            .Where(field => field.IsLiteral && field.FieldType == typeof(string))
            .Select(field => (string)field.GetRawConstantValue()!);

    /// <summary>
    /// Sorted as text, just as Listed sorts, so the order in which a rig lists its attachments does
    /// not matter.
    /// </summary>
    private static IEnumerable<string> Named(string prefix, IEnumerable<int> numbers) => numbers.Select(number => prefix + number).Order();

    private static IEnumerable<string> Listed(Rig rig, string slot)
    {
        Assert.True(rig.IndexOfSlot(slot) >= 0, $"{rig.Name} lacks the slot {slot}");
        return rig.Slots[rig.IndexOfSlot(slot)].ListedAttachments.Order();
    }
}
