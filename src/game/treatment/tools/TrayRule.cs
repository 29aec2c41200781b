namespace PetClinic.Game.Treatment;

/// <summary>What the tray does when a tool is taken off it.</summary>
public enum TrayRule
{
    /// <summary>It stays up, and goes on asking for attention.</summary>
    Wobbles,

    /// <summary>It stays up, and stops wobbling.</summary>
    Settles,

    /// <summary>It slides away.</summary>
    Leaves,
}
