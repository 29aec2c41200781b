/*
 * Turns each named rig into one sheet of cells, first Moving's, then Worn's, with slashes in the
 * rig's name changed to dashes for the sheet's name.
 */
namespace PetClinic.Playtest;

/// <summary>A sheet for each rig: every animation at several moments, then every attachment worn.</summary>
public sealed class RigSheets : ISheetSource
{
    private static readonly float[] moments = [0, 0.2f, 0.45f, 0.7f];

    public IEnumerable<(string Name, SheetCell[] Cells)> Sheets() =>
        Rig.AllNames().Select(Rig.Named).Select(rig => (rig.Name.Replace('/', '-'), Moving(rig).Concat(Worn(rig)).ToArray()));

    private static IEnumerable<SheetCell> Moving(Rig rig) =>
        from name in rig.Animations.Keys
        from share in moments
        select new SheetCell($"{name} {share:0%}", rig.Name, name, share);

    /// <summary>
    /// A slot that starts empty also gets its setup attachment, which Distinct keeps from appearing
    /// twice; null attachments get no cell.
    /// </summary>
    private static IEnumerable<SheetCell> Worn(Rig rig) =>
        from slot in rig.Slots
        from attachment in slot.StartsEmpty ? slot.ListedAttachments.Append(slot.Setup).Distinct() : slot.ListedAttachments
        where attachment is not null
        select new SheetCell($"{slot.Name}={attachment}", rig.Name, Dress: view => view.Slot(slot.Name).Attachment = attachment);
}
