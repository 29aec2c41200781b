namespace PetClinic.Game.Shell;

/// <summary>A collider button that turns a particle effect on and off, such as running water.</summary>
public class ClickPlayEffect : MyCollButton
{
    public ParticleEmitter par = null!;
    public SoundType soundType = SoundType.none;
    public bool isPlay;

    protected override void OnStart()
    {
        base.OnStart();
        OnMouseClick += OnClick;
        ChangeParStates();
    }

    protected virtual void ChangeParStates()
    {
        if (isPlay)
            par.Play();
        else
            par.Stop();
    }

    protected virtual void OnClick()
    {
        isPlay = !isPlay;
        if (isPlay)
            AudioManager.Instance.PlaySound(soundType);
        ChangeParStates();
    }
}
