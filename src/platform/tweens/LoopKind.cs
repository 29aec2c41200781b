namespace PetClinic.Platform.Tweens;

/// <summary>How one round of a looping tween leads into the next.</summary>
public enum LoopKind
{
    Restart,

    /// <summary>Every second round runs backwards.</summary>
    Yoyo,

    /// <summary>Every round adds the same change again.</summary>
    Incremental,
}
