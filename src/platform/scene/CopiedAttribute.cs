namespace PetClinic.Platform.Scene;

/// <summary>
/// Marks a private field that a copy of its component inherits. A copy starts as a new component and takes over the
/// public fields, the publicly settable auto-properties and the marked fields; all other state starts afresh.
/// Lists, arrays and dictionaries are copied, references into the copied subtree are re-pointed, handlers, tweens and
/// routines are left behind, and any other object is shared, unless its class carries this mark and is copied likewise.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class CopiedAttribute : Attribute;
