namespace PetClinic.Playtest;

/// <summary>One picture of a contact sheet: a rig at a moment of an animation, wearing something.</summary>
public sealed record SheetCell(string Label, string Rig, string? Animation = null, float Share = 0, Action<SkeletonView>? Dress = null);
