namespace PetClinic.Game.Treatment;

/// <summary>Tears to be wiped: two seconds of wiping at the tool's own speed. The tears stay on show, whatever the patient plays, until then.</summary>
public sealed class Eye_TarHitTear : Tr_TarHit
{
    private const float PerSecond = 0.5f;

    /// <summary>The patient's slots that show these tears.</summary>
    public List<string> tearSlotNames = [];

    private SlotFade tears = null!;

    public float progress { get; private set; }

    public override void OnHit(Tr_Drag tr_Drag)
    {
        progress += Clock.Delta * PerSecond * ((Eye_Paper)tr_Drag).speedRate;
        if (progress < 1)
            return;
        tears.Alpha = 0;
        FinishHit();
    }

    protected override void OnStart() => tears = new(animalSkAnim, tearSlotNames);
}
