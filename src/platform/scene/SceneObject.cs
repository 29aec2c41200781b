using System.Diagnostics.CodeAnalysis;

namespace PetClinic.Platform.Scene;

/// <summary>A node or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class SceneObject
{
    /// <summary>True from the end of the frame in which <see cref="Destroy"/> was called.</summary>
    public bool IsGone { get; private protected set; }

    /// <summary>Removes the object at the end of the frame.</summary>
    public void Destroy() => Stage.Current.Doom(this);

    /// <summary>Kills every tween whose target is this very object.</summary>
    public void KillTweens() => Stage.Current.Tweens.KillAllOf(this);

    internal abstract void DestroyNow();
}

/// <summary>The test that treats a missing object and a destroyed one alike.</summary>
public static class SceneObjectExtensions
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? thing) => thing is { IsGone: false };
}
