namespace PetClinic.Platform.Drawing;

/// <summary>Lends its order to every visual and group on and below its node that has none of its own.</summary>
public class SortLayer : Sortable;
