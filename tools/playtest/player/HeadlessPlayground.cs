namespace PetClinic.Playtest;

/// <summary>The game on a machine with no window and no sound card. Touches are handed straight to the stage.</summary>
public sealed class HeadlessPlayground(string dataFolder, StageOptions options) : IPlayground
{
    public Stage Stage { get; } = new(Machine.Headless(dataFolder), options);

    public void Step() => Stage.Step();

    public void Press(long finger, Vector2 pixel) => Stage.Touches.Press(finger, pixel);

    public void Move(long finger, Vector2 pixel) => Stage.Touches.Move(finger, pixel);

    public void Release(long finger) => Stage.Touches.Release(finger);

    public void Cancel(long finger) => Stage.Touches.Cancel(finger);

    public void Dispose() => Stage.Dispose();
}
