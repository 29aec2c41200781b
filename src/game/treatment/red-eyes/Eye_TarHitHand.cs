namespace PetClinic.Game.Treatment;

/// <summary>An eye to be held open: two seconds under the hand.</summary>
public sealed class Eye_TarHitHand : Tr_TarHit
{
    private const float PerSecond = 0.5f;

    public float progress { get; private set; }

    public override void OnHit(Tr_Drag tr_Drag)
    {
        base.OnHit(tr_Drag);
        progress += Clock.Delta * PerSecond;
        if (progress >= 1)
            FinishHit();
    }
}
