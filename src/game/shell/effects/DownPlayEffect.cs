namespace PetClinic.Game.Shell;

/// <summary>Plays a sound and a particle effect as soon as its object is touched.</summary>
public sealed class DownPlayEffect : Component
{
    public ParticleEmitter par = null!;
    public SoundType soundType = SoundType.none;

    protected override void OnStart()
    {
        if (Node.Get<TouchItem>() is { } item)
            item.MyOnTouchDown += PlayEffect;
        else
            (Node.Get<MyCollButton>() ?? Node.Add(new MyCollButton())).OnMouseDown_ += PlayEffect;
    }

    private void PlayEffect()
    {
        AudioManager.Instance.PlaySound(soundType);
        par.Play();
    }
}
