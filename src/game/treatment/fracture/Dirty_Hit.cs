namespace PetClinic.Game.Treatment;

/// <summary>A tear on the cheek. A second of the tissue's touch, over however many strokes, dries it.</summary>
public sealed class Dirty_Hit : Tr_TarHit
{
    private const float SecondsOfContact = 1;
    private const float FadeSeconds = 0.5f;

    private SpriteView SR = null!;

    public float progress { get; private set; }

    public override void OnHit(Tr_Drag tr_Drag)
    {
        progress += Clock.Delta / SecondsOfContact;
        if (progress < 1 || isHitFin)
            return;
        SR.KillTweens();
        SR.FadeTo(0, FadeSeconds).Then(() => Node.Active = false);
        FinishHit();
    }

    protected override void OnStart() => SR = Node.RequireInChild<SpriteView>("tear");
}
