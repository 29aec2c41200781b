/*
 * Repeats the fracture on a husky, whose slots start with zlgou2 and whose bandages start with
 * G2bd_, to show that the names come from the animal and not from the cat.
 */
using static PetClinic.Game.Treatment.TreatGame.TreatStepType;

namespace PetClinic.Game.Tests.Treatment;

/// <summary>The fracture on a kind with other slot names: a husky in the white bandage.</summary>
public sealed class FractureHuskyTests() : TreatmentTest(AnimalType.dog_husky, AnimalSickType.fracture)
{
    [Fact]
    public void TheWhiteBandageIsWrappedAndTiedOnTheHuskysOwnSlots()
    {
        foreach (var step in (TreatGame.TreatStepType[])[fracture_zhijin, fracture_touzhao, fracture_xguang])
            Cure.Play(step);
        Cure.Variant = 0;
        Cure.Play(fracture_bengdai);
        // Variant 0 is code 13: 15 goes on the left leg and 13 on the right, and tying adds one to
        // each.
        Assert.Equal(("G2bd_15", "G2bd_13"), (Figure.Slot("zlgou2_bd1").Attachment, Figure.Slot("zlgou2_bd2").Attachment));

        Cure.Finish();
        Assert.Equal(("G2bd_16", "G2bd_14"), (Figure.Slot("zlgou2_bd1").Attachment, Figure.Slot("zlgou2_bd2").Attachment));
        Assert.Equal("quan4", Figure.Slot("zlgou2_quan1").Attachment);
    }
}
