/*
 * Healing runs through OnHit, which rubs the scrape away at the picked ointment's speed and sizes
 * the dab copied in OnStart by how much has faded; the hit is reported only once the dab has
 * melted.
 */
namespace PetClinic.Game.Treatment;

/// <summary>The scrape itself. Ointment rubbed on it makes it fade while the dab grows; then the dab melts away too.</summary>
public sealed class Wound_tarHitWound : Tr_TarHitFadeSR
{
    private const float DabSpreadScale = 3;
    private const float DabMeltSeconds = 1;

    private SpriteView unguentSR = null!;

    public override void OnHit(Tr_Drag tr_Drag)
    {
        var unguent = (Wound_Unguent)tr_Drag;
        unguentSR.Sprite = unguent.dabLook ?? unguentSR.Sprite;
        bool healed = RubAway(unguent.workSpeed);
        // The dab grows as the scrape fades: at alpha 0.7 its scale is 0.3, and at 0 it is 1.
        unguentSR.Node.SetScale(Math.Clamp(1 - SR.Alpha, 0, 1));
        if (!healed)
            return;

        isHitFin = true;
        unguentSR.Node.ScaleTo(DabSpreadScale, DabMeltSeconds);
        unguentSR.FadeTo(0, DabMeltSeconds).Then(() =>
        {
            Node.Active = false;
            treatGame.RaiseFinAHit(this, 0);
        });
    }

    protected override void OnStart()
    {
        var dab = ((Treat_Wound)treatGame.nowTreat).unguentObj.Copy(Node, Node.Position);
        unguentSR = dab.Require<SpriteView>();
        dab.SetScale(0);
        dab.Active = true;
    }
}
