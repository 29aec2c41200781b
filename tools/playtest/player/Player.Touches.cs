namespace PetClinic.Playtest;

// Whole gestures. Anything else, several fingers included, is made of Press and the moves of its Finger.
public sealed partial class Player
{
    private const float DragSeconds = 0.4f;

    private long pressCount;

    /// <summary>Puts a new finger down, and leaves it there until it is lifted.</summary>
    public Finger Press(Spot spot) => new(this, ++pressCount, spot.Pixel);

    public void Tap(Spot spot) => Press(spot).Lift();

    /// <summary>Waits for the node to appear and taps it. See <see cref="TryFind(string)"/>.</summary>
    public void Tap(string path) => Tap(Find(path));

    public void Drag(Spot from, Spot to, float seconds = DragSeconds) => Press(from).MoveTo(to, seconds).Lift();

    public void Hold(Spot spot, float seconds) => Press(spot).HoldOver(spot, seconds).Lift();

    public void PressBack()
    {
        Stage.Keys.PressBack();
        Step();
    }

    public void Type(string text)
    {
        Stage.Keys.Type(text);
        Step();
    }
}
