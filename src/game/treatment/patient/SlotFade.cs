namespace PetClinic.Game.Treatment;

/// <summary>Keeps some of the patient's slots on show whatever it plays, as strongly as a target says. Slots it lacks are skipped.</summary>
public sealed class SlotFade
{
    private readonly Slot[] slots;

    public SlotFade(SkeletonView patient, IEnumerable<string> slotNames)
    {
        slots = [.. slotNames.Select(patient.FindSlot).OfType<Slot>()];
        patient.Posed += Apply;
        Apply();
    }

    /// <summary>At 0 or less the slots are empty.</summary>
    public float Alpha { get; set; } = 1;

    private void Apply()
    {
        foreach (var slot in slots)
        {
            slot.Attachment = Alpha > 0 ? slot.Shape.Setup : null;
            slot.Colour = Rgba.White with { A = Alpha };
        }
    }
}
