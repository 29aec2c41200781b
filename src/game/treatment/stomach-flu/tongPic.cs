namespace PetClinic.Game.Treatment;

/// <summary>The picture of the aching belly, which the stethoscope reveals. It stays until the patient is cured.</summary>
public sealed class tongPic : Component
{
    private TreatGame? treatGame;

    public void OnFinAll()
    {
        if (Node.Active)
            Node.Active = false;
    }

    protected override void OnStart()
    {
        treatGame = TreatGame.Current;
        treatGame.onFinAllTreat += OnFinAll;
    }

    protected override void OnDestroy() => treatGame?.onFinAllTreat -= OnFinAll;
}
