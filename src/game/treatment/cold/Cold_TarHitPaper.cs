namespace PetClinic.Game.Treatment;

/// <summary>The runny nose, which a second of wiping dries.</summary>
public sealed class Cold_TarHitPaper : Tr_TarHit
{
    private SlotFade runnyNose = null!;

    /// <summary>How much is left to wipe.</summary>
    public float progress => runnyNose.Alpha;

    public override void OnHit(Tr_Drag tr_Drag)
    {
        runnyNose.Alpha -= Clock.Delta;
        if (progress <= 0)
            FinishHit();
    }

    protected override void OnStart() => runnyNose = new(animalSkAnim, AnimalKind.Current.RunnyNoseSlots);
}
