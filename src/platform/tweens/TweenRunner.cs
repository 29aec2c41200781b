namespace PetClinic.Platform.Tweens;

/// <summary>Advances a stage's tweens in the order they were made. One made by another's end action starts next frame.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance(float seconds)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is { IsPlaying: true, IsChained: false } tween)
                Stage.Current.Guarded(static step => step.tween.Advance(step.seconds), (tween, seconds));
        }

        tweens.RemoveAll(static tween => !tween.IsAlive || tween.IsChained);
    }

    public void KillAllOf(SceneObject target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target && !tween.IsChained)
                tween.Kill();
        }
    }
}
