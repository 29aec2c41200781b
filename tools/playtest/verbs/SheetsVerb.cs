/*
 * Collects the sheets from every discovered ISheetSource and saves them as numbered pictures in
 * the given folder. Templates are registered before the first sheet is asked for.
 */
using PetClinic.Game;

namespace PetClinic.Playtest;

/// <summary>Writes the contact sheets of every character, a page at a time.</summary>
public sealed class SheetsVerb : IVerb
{
    private const int Columns = 8;
    private const int Rows = 5;

    public string Name => "sheets";
    public string Usage => "DIR [--only PART-OF-A-NAME]";

    public int Run(Arguments arguments)
    {
        // An empty text is contained in every name, so without --only all sheets pass the filter.
        string only = arguments.Option("only") ?? "";
        string folder = arguments.Word("DIR");
        arguments.End();

        using var sheet = new ContactSheet();
        GameTemplates.Register(Stage.Current.Assets);
        foreach (var (name, cells) in Discover.All<ISheetSource>().SelectMany(source => source.Sheets()).Where(s => s.Name.Contains(only)))
        {
            // A page holds 8 times 5 cells, so 85 cells give pages 1 to 3 with 40, 40 and 5.
            foreach (var (page, pageCells) in cells.Chunk(Columns * Rows).Index())
                sheet.Save(Path.Combine(folder, $"{name}-{page + 1}.png"), pageCells, Columns);
            Console.WriteLine($"{name}: {cells.Length} pictures");
        }

        return 0;
    }
}
