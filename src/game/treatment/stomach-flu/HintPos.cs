namespace PetClinic.Game.Treatment;

/// <summary>
/// A place to listen with the stethoscope. After a second of listening it goes, and shows what comes next: another
/// place, or at the last one the picture of the aching belly, which finishes the step.
/// </summary>
public sealed class HintPos : Tr_TarHit
{
    private const float SecondsOfListening = 1;
    private const float RevealSeconds = 0.5f;

    /// <summary>What a finished place shows, a node of this name under "Follow" beside it.</summary>
    public enum NextType
    {
        HintPos2 = 0,
        HintPos3 = 1,
        tongPic = 2,
    }

    public NextType nextType = NextType.HintPos3;

    public float progress { get; private set; }

    public override void OnHit(Tr_Drag tr_Drag)
    {
        progress += Clock.Delta;
        if (progress < SecondsOfListening)
            return;

        AudioManager.Instance.PlaySound(SoundType.tingzhenqi);
        (tr_Drag as TingZhenQi_Drag)?.AddFillFun();
        if (Node.Parent?.Parent?.Child($"Follow/{nextType}") is { } next)
            Reveal(next);
        isHitFin = true;
        Node.Active = false;
    }

    private void Reveal(Node next)
    {
        if (nextType != NextType.tongPic)
        {
            next.Active = true;
            return;
        }

        if (next.Get<SpriteView>() is { } picture)
        {
            picture.KillTweens();
            picture.FadeTo(1, RevealSeconds);
        }
        else
        {
            next.Active = true;
        }

        treatGame.RaiseFinAStep(stepType);
    }
}
