namespace PetClinic.Platform.Drawing;

/// <summary>Makes its node and everything below sort as one; orders inside it only count among themselves.</summary>
public sealed class SortGroup : Sortable;
