namespace PetClinic.Game.Treatment;

/// <summary>A bird that has lost its feathers. It arrives bare, tail gone and without a collar, and crying.</summary>
public sealed class Tr_Animal_HairSlip : Tr_AnimalBase
{
    /// <summary>The red bird, else the yellow one.</summary>
    public bool isRed;

    protected override void OnStart()
    {
        base.OnStart();
        foreach (int part in BirdPlumage.BareParts)
            SkAnim.Slot(BirdPlumage.SlotOf(isRed, part)).Attachment = BirdPlumage.Bald(isRed, part);
        SkAnim.Slot(BirdPlumage.SlotOf(isRed, BirdPlumage.Tail)).Attachment = null;
        SkAnim.Slot(BirdPlumage.CollarSlot(isRed)).Attachment = null;
        PlayAnim(PatientAnim.Crying, isLoop: true);
    }
}
