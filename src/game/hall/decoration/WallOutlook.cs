namespace PetClinic.Game.Hall;

/// <summary>Puts a wall style's own landscape outside while that wall is up.</summary>
public sealed class WallOutlook : Component
{
    public Sprite? Landscape { get; set; }

    /// <summary>The pictures of the parallax layer, which all wall styles share.</summary>
    public List<SpriteView> Views { get; set; } = [];

    protected override void OnActivate() => Views.ForEach(view => view.Sprite = Landscape);
}
