namespace PetClinic.Game.Treatment;

/// <summary>The sore place. One touch of the tube and the ointment spreads over it and soaks in, and the soreness goes.</summary>
public sealed class Ear_TarHitUnguent : Tr_TarHit
{
    private const float SpreadScale = 3;
    private const float SpreadSeconds = 2;
    private const float SecondsBeforeSoaking = 0.5f;
    private const float SoakSeconds = 2;
    private const float SecondsBeforeSoothing = 1.5f;
    private const float SoothSeconds = 1;

    private SpriteView SR => Node.Require<SpriteView>();

    /// <summary>The ointment, hidden until it is put on.</summary>
    private SpriteView unguentSR => Node.RequireChild("unguent").Require<SpriteView>();

    public override void OnHit(Tr_Drag tr_Drag)
    {
        isHitFin = true;
        var unguent = unguentSR;
        unguent.Node.Active = true;
        unguent.Node.SetScale(0);
        unguent.Alpha = 1;
        unguent.Node.ScaleTo(SpreadScale, SpreadSeconds);
        unguent.FadeTo(0, SoakSeconds).Delayed(SecondsBeforeSoaking).Then(() =>
        {
            unguent.Node.Active = false;
            treatGame.RaiseFinAHit(this, 0);
        });
        SR.FadeTo(0, SoothSeconds).Delayed(SecondsBeforeSoothing);
    }

    protected override void OnStart() => unguentSR.Node.Active = false;
}
