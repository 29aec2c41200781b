using static PetClinic.Game.Treatment.TreatGame;
using static PetClinic.Game.Treatment.TreatGame.TreatStepType;

namespace PetClinic.Game.Treatment;

/// <summary>
/// Lays out the wound. The leaves come out first and the ointment goes on last; shaving, cleaning and wiping come between,
/// in any order. Scaly and feathered patients have no fur to shave.
/// </summary>
internal static class WoundTemplate
{
    public const string Art = "treatment/wound#";

    private static readonly AnimalType[] furless = [AnimalType.chameleon, AnimalType.lizard, AnimalType.bird_red, AnimalType.bird_yellow];

    public static Node Build()
    {
        var treat = new Treat_Wound
        {
            firstStepType = wound_leaves,
            endStepType = wound_wounds,
            exceptSteps = [.. furless.Select(kind => new TreatExceptStep(kind, [wound_cutHair]))],
        };
        var layout = new TreatmentLayout(treat, new Tr_Animal_Wound());

        // The scrapes go under the patient when the treatment is set up; there they lie on its body, below a toy it holds.
        layout.IllPart.Add(new SortGroup { Order = 0 });
        var dab = layout.Root.AddSprite("unguentObj", Art + "dab-tube");
        dab.Order = WoundSites.DabOrder;
        dab.Node.Active = false;

        WoundSites.AddTo(layout);
        WoundTools.AddTweezers(layout, WoundSites.LeafCount);
        WoundTools.AddSwabs(layout);

        // Its button is the lowest on the left, so that a patient without fur sees no gap in the column.
        WoundTools.AddShaver(layout);
        WoundTools.AddUnguents(layout);
        return layout.Root;
    }
}
