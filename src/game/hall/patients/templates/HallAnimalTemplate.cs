namespace PetClinic.Game.Hall;

/// <summary>Lays out an animal at its size in the hall.</summary>
public static class HallAnimalTemplate
{
    public static Node Build(AnimalType kind)
    {
        var (behaviour, scale) = FamilyOf(kind);
        string rig = $"animals/{kind}";
        if (!Rig.AllNames().Contains(rig))
        {
            // The hall goes on with a stand-in, but a kind that looks like another is a fault to be mended.
            Log.Error($"There is no rig {rig}: the {kind} comes into the hall as an orange cat.");
            (behaviour, rig) = (new Ha_Animal_Cat(), "animals/cat_orange");
        }
        var animal = new Node(kind.ToString());
        animal.Add(new SortGroup());
        animal.AddChild("anim").AddSkeleton(rig, Ha_Animal.anim_sad).Scaled(scale);
        animal.Add(behaviour);
        return animal;
    }

    private static (Ha_Animal Behaviour, float Scale) FamilyOf(AnimalType kind) => kind switch
    {
        AnimalType.chameleon or AnimalType.lizard => (new Ha_Animal_Lizard(), 0.3f),
        AnimalType.rabbit_white or AnimalType.rabbit_yellow => (new Ha_Animal_Rabbit(), 0.31f),
        AnimalType.dog_big or AnimalType.dog_husky => (new Ha_Animal_BigDog(), 0.4f),
        AnimalType.dog_brown or AnimalType.dog_gery => (new Ha_Animal_SmallDog(), 0.31f),
        AnimalType.bird_red or AnimalType.bird_yellow => (new Ha_Animal_Bird(), 0.24f),
        _ => (new Ha_Animal_Cat(), 0.31f),
    };
}
