namespace PetClinic.Game.Treatment;

/// <summary>The toothbrush. It foams from its first stroke on a stain until it leaves one.</summary>
public sealed class Teeth_YaShua : Tr_Drag, IContactListener
{
    public ParticleEmitter effect = null!;

    protected override SoundType HeldSound => SoundType.yashua;

    protected override TrayRule WhenTaken => TrayRule.Leaves;

    public override void HitTar(Tr_TarHit tarI)
    {
        base.HitTar(tarI);
        effect.Play();
    }

    void IContactListener.OnContactEnd(Collider other)
    {
        if (other.Node.Get<Dirty_TarHitYS>() is not null)
            effect.Stop();
    }
}
