/*
 * Takes the temperature in a routine that the mouth target starts through DoTemperature. MeasureIE
 * takes the tool from the finger, moves it into the mouth and calls back once the red screen has
 * been seen. Returning to the tray stops the routine and makes the screen green again.
 */
namespace PetClinic.Game.Treatment;

/// <summary>The thermometer. It slips into the mouth by itself, and its screen turns from green to red.</summary>
public sealed class Cold_Thermometer : Tr_Drag
{
    private const float GrowSeconds = 0.3f;
    private const float InsertSeconds = 1;
    private const float MeasuringAngle = 7;
    private const float BeatSeconds = 0.5f;

    private Routine? doActCoro;

    protected override TrayRule WhenTaken => TrayRule.Leaves;

    public override void OutPlate()
    {
        base.OutPlate();
        Node.ScaleTo(1, GrowSeconds);
    }

    public void DoTemperature(Node tarPoint, Action onAnimComplete) => doActCoro = StartRoutine(MeasureIE(tarPoint, onAnimComplete));

    protected override void OnStart()
    {
        base.OnStart();
        ShowFever(false);
    }

    protected override void ReturnToTray()
    {
        base.ReturnToTray();
        // A measurement left running would turn the screen red on the tray and still call
        // onAnimComplete, which finishes the target.
        doActCoro?.Stop();
        ShowFever(false);
    }

    /// <summary>
    /// The screen turns red after 1 + 0.5 + 0.5 = 2 seconds, and the callback follows half a second
    /// later.
    /// </summary>
    private IEnumerator<Wait> MeasureIE(Node tarPoint, Action onAnimComplete)
    {
        LeaveFinger();
        canTouch = false;
        Node.SetParent(tarPoint);
        yield return Wait.For(Node.MoveLocalTo(Vector3.Zero, InsertSeconds));
        PlayOwnSound(SoundType.thermometer);
        yield return Wait.For(TurnTo(MeasuringAngle, BeatSeconds));
        yield return Wait.Seconds(BeatSeconds);
        ShowFever(true);
        yield return Wait.Seconds(BeatSeconds);
        onAnimComplete();
    }

    private void ShowFever(bool fever)
    {
        Node.RequireInChild("greenScreen").Active = !fever;
        Node.RequireInChild("redScreen").Active = fever;
    }
}
