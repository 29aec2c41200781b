namespace PetClinic.Game.Treatment;

/// <summary>Puts bandage attachments on the patient. A kind without bandage slots shows none, and is cured all the same.</summary>
internal static class Bandages
{
    public static void Put(string slotName, string prefix, int number)
    {
        if (TreatGame.Current.nowTreat.AnimalBase.SkAnim.FindSlot(slotName) is { } slot && slot.Shape.ListedAttachments.Contains(prefix + number))
            slot.Attachment = prefix + number;
    }
}
