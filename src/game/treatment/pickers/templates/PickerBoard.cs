namespace PetClinic.Game.Treatment;

/// <summary>Lays out a picker: a board with one large tile for each variant.</summary>
internal static class PickerBoard
{
    private const float Tile = 250;
    private const float Gap = 26;
    private const float Frame = 74;

    private static readonly Tone[] tones = [Tone.Sky, Tone.Pink, Tone.Yellow, Tone.Lilac];

    /// <summary>Adds the hidden panel, and puts on it the behaviour made from its buttons, left to right.</summary>
    public static T AddPicker<T>(this TreatmentLayout layout, string name, string[] pictures, Func<Button[], T> create)
        where T : Tr_PickerPanel
    {
        var (panel, backdrop) = AddBoard(layout, name, pictures.Length);
        var picker = create(AddTiles(panel, pictures));
        picker.darkObj = backdrop;
        return panel.Add(picker);
    }

    /// <summary>The hidden panel with a board that fits one row of tiles, for a picker that lays its tiles out itself.</summary>
    public static (Node Panel, Node Backdrop) AddBoard(TreatmentLayout layout, string name, int tiles)
    {
        var (panel, backdrop) = layout.AddPanel(name, TreatOrder.Picker);
        Kit.Panel(panel, "board", tiles * (Tile + Gap) - Gap + 2 * Frame, Tile + 2 * Frame);
        return (panel, backdrop);
    }

    public static Button[] AddTiles(Node parent, string[] pictures) => [.. pictures.Select((picture, index) =>
    {
        var tile = Kit.SquareButton(parent, $"variant{index}", null, tones[index % tones.Length]).Sized(Tile, Tile);
        Kit.Icon(tile.Node, "icon", picture).Fitted(Tile * 0.72f, Tile * 0.72f).At(0, 4);
        return tile.At((index - (pictures.Length - 1) / 2f) * (Tile + Gap), 4);
    })];
}
