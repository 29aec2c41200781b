namespace PetClinic.Playtest;

/// <summary>Says what goes on some of the contact sheets. It is found by itself, and runs with a stage that has the game's assets.</summary>
public interface ISheetSource
{
    IEnumerable<(string Name, SheetCell[] Cells)> Sheets();
}
