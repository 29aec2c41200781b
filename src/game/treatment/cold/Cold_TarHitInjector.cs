/*
 * Hands the hit to the syringe and, when its callback comes, fades the fever's flush out over a
 * second and only then calls FinishHit.
 */
namespace PetClinic.Game.Treatment;

/// <summary>The injection point. The injection takes the fever's flush away.</summary>
public sealed class Cold_TarHitInjector : Tr_TarHit
{
    private const float CoolingSeconds = 1;

    private SlotFade flush = null!;

    private SpriteView SR => Node.Require<SpriteView>();

    public override void OnHit(Tr_Drag tr_Drag) => ((Cold_Injector)tr_Drag).DoInject(this, () =>
    {
        SR.Enabled = false;
        // Set before the fade, because the handler in OnStart tests it: a finished point stays
        // hidden when the syringe is taken again.
        isHitFin = true;
        Tween.Value(this, flush.Alpha, 0, CoolingSeconds, fade => flush.Alpha = fade).Eased(Ease.Linear).Then(() => FinishHit());
    });

    protected override void OnStart()
    {
        flush = new(animalSkAnim, AnimalKind.Current.FlushSlots);
        ((Treat_Cold)treatGame.nowTreat).onShowHideInjectorPoint += isShow => SR.Enabled = isShow && !isHitFin;
        SR.Enabled = false;
    }
}
