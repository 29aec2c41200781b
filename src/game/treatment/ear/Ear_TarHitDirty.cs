namespace PetClinic.Game.Treatment;

/// <summary>A bit of dirt in the close-up of an ear. The swab rubs it faint, and then it fades away.</summary>
public sealed class Ear_TarHitDirty : Tr_TarHitFadeSR
{
    /// <summary>Told when the bit is clean. The step machine is not: the ear it lies in counts for it.</summary>
    public Action<Ear_TarHitDirty>? onFinAHit;

    public override void OnHit(Tr_Drag tr_Drag)
    {
        if (!RubAway())
            return;
        AudioManager.Instance.PlaySound(SoundType.finishAHit);
        isHitFin = true;
        onFinAHit?.Invoke(this);
    }

    /// <summary>Puts it back as it was left: as faint as it was, or clean and gone.</summary>
    public void Restore(float fade)
    {
        SR.KillTweens();
        isHitFin = fade < 0;
        SR.Alpha = Math.Max(fade, 0);
        Node.Active = !isHitFin;
    }

    /// <summary>The value an ear keeps for it: −1 when clean, else how faint it is.</summary>
    public float Fade => isHitFin ? -1 : SR.Alpha;
}
