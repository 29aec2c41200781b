namespace PetClinic.Game.Shell;

/// <summary>The scene's switch over the pointer events of all widgets.</summary>
public sealed class PointerSwitch
{
    public bool Enabled
    {
        get => Pointers.Enabled;
        set => Pointers.Enabled = value;
    }
}
