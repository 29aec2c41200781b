using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Game.Treatment;

/// <summary>
/// The picture of the aching belly, which the stethoscope reveals. It stays until the patient is cured, but what a step
/// takes away goes from it: each child named after a step fades when that step is finished.
/// </summary>
public sealed class tongPic : Component
{
    private const float HealSeconds = 0.5f;

    private readonly List<(TreatStepType Step, SpriteView View)> symptoms = [];
    private readonly Dictionary<SpriteView, float> left = [];
    private TreatGame? treatGame;
    private SpriteView picture = null!;

    public void OnFinAll()
    {
        if (Node.Active)
            Node.Active = false;
    }

    protected override void OnStart()
    {
        picture = Node.Require<SpriteView>();
        foreach (var child in Node.Children)
        {
            if (Enum.TryParse<TreatStepType>(child.Name, out var step) && child.Get<SpriteView>() is { } view)
            {
                symptoms.Add((step, view));
                left[view] = 1;
            }
        }

        treatGame = Current;
        treatGame.onFinAllTreat += OnFinAll;
        treatGame.onFinAStep += Heal;
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        foreach (var (_, view) in symptoms)
            view.Alpha = picture.Alpha * left[view];
    }

    protected override void OnDestroy()
    {
        treatGame?.onFinAllTreat -= OnFinAll;
        treatGame?.onFinAStep -= Heal;
    }

    private void Heal(TreatStepType step)
    {
        foreach (var (_, view) in symptoms.Where(symptom => symptom.Step == step))
            Tween.Value(this, left[view], 0, HealSeconds, share => left[view] = share);
    }

}
