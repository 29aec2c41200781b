namespace PetClinic.Platform.Scene;

/// <summary>Work that is done once a frame for the whole stage, such as handing out pointer events.</summary>
public abstract class StageSystem
{
    /// <summary>Runs when the frame's input is known, before the components' frame hooks.</summary>
    protected internal virtual void BeforeFrame() { }

    /// <summary>Runs after the components' late hooks.</summary>
    protected internal virtual void AfterFrame() { }
}
