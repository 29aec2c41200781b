namespace PetClinic.Game.Treatment;

// The one toy or treat that the patient asks for during its treatment.
public sealed partial class TreatGame
{
    private static readonly PerRun<WanderType> wanderType = new();

    /// <summary>One picture for each wish, named after it.</summary>
    public List<Sprite> wanderSprs = [];

    /// <summary>What a wish button copies under the finger.</summary>
    public required Node wanderStuff_model;

    public static IReadOnlyList<WanderType> wanderToyTypeList { get; } =
        [WanderType.ball, WanderType.rabbit, WanderType.unicorn, WanderType.bubblegun];

    /// <summary>The patient's open wish, if it has one.</summary>
    public static WanderType nowWanderType { get => wanderType.Value; set => wanderType.Value = value; }

    public void NewWander()
    {
        bool wantsFood = Dice.Range(0, 2) == 0 || treatSickType == AnimalSickType.ear;
        var wish = wantsFood ? AnimalKind.Of(treatAnimalType).Food : Dice.Pick(wanderToyTypeList);
        if (wish != WanderType.none)
            nowWanderType = wish;
    }

    public Sprite? WanderSprite(WanderType wish) => wanderSprs.Find(sprite => sprite.Name == wish.ToString());

    /// <summary>Any toy or treat meets the wish, even before it has been shown.</summary>
    public void MeetWander()
    {
        if (nowWanderType != WanderType.none)
            RaiseFullfillWander();
    }

    public void FullFillWander() => nowWanderType = WanderType.none;
}
