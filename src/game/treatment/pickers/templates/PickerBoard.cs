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
        var (panel, backdrop) = layout.AddPanel(name, TreatOrder.Picker);
        Kit.Panel(panel, "board", pictures.Length * (Tile + Gap) - Gap + 2 * Frame, Tile + 2 * Frame);
        var picker = create(AddTiles(panel, pictures));
        picker.darkObj = backdrop;
        return panel.Add(picker);
    }

    public static Button[] AddTiles(Node parent, string[] pictures) => [.. pictures.Select((picture, index) =>
    {
        var tile = Kit.SquareButton(parent, $"variant{index}", null, tones[index % tones.Length]).Sized(Tile, Tile);
        Kit.Icon(tile.Node, "icon", picture).Fitted(Tile * 0.72f, Tile * 0.72f).At(0, 4);
        return tile.At((index - (pictures.Length - 1) / 2f) * (Tile + Gap), 4);
    })];
}
