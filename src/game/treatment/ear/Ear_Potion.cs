namespace PetClinic.Game.Treatment;

/// <summary>The bottle of ear drops. It shrinks a little in the hand, to be held over the ear.</summary>
public sealed class Ear_Potion : Ear_ResizingTool
{
    private const float HeldScale = 0.735f;

    public override void TouchDown()
    {
        base.TouchDown();
        ResizeTo(HeldScale);
    }
}
