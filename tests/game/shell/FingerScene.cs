namespace PetClinic.Game.Tests.Shell;

/// <summary>A fixture scene with fingers. Places are screen pixels from the centre; each action takes a frame.</summary>
public abstract class FingerScene : FixtureScene
{
    protected void Press(float x = 0, float y = 0, int finger = 0)
    {
        Stage.Touches.Press(finger, Screen.Size / 2 + new Vector2(x, y));
        Step();
    }

    protected void Move(float x, float y = 0, int finger = 0)
    {
        Stage.Touches.Move(finger, Screen.Size / 2 + new Vector2(x, y));
        Step();
    }

    protected void Lift(int finger = 0)
    {
        Stage.Touches.Release(finger);
        Step();
    }

    protected void Tap()
    {
        Press();
        Lift();
    }

    protected static Node Cover(string name = "cover") =>
        Node.CreateRoot("screen").AddCanvas(0).Node.AddBlock(name, Rgba.Clear).Node;
}
