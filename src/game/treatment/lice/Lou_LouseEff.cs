using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Game.Treatment;

/// <summary>
/// The lice crawling over the patient, and their rustle. Squashing them or spraying their nits thins them out to a
/// third and quietens the rustle; when both are done they are gone.
/// </summary>
public sealed class Lou_LouseEff : Component
{
    private const float ThinnedRate = 1f / 3;
    private const float ThinnedVolume = 0.8f;

    /// <summary>The steps that take lice away; the others leave them be.</summary>
    private static readonly TreatStepType[] clearingSteps = [TreatStepType.louse_magnifyingGlass, TreatStepType.louse_potion];

    private List<ParticleEmitter> psEmissions = [];
    private float defRateOverTime;
    private int audioId = AudioManager.NoSound;

    private static TreatGame treatGame => Current;

    protected override void OnStart()
    {
        psEmissions = Node.GetAllBelow<ParticleEmitter>();
        defRateOverTime = Node.Require<ParticleEmitter>().Rate;
        treatGame.onFinAStep += FinishAStep;
        audioId = AudioManager.Instance.PlaySound(SoundType.louseNoise, loop: true);
    }

    protected override void OnDestroy() => AudioManager.Instance.StopSound(audioId);

    private void FinishAStep(TreatStepType stepType)
    {
        int done = clearingSteps.Count(treatGame.nowTreat.FinishedStepTypes.Contains);
        if (done == clearingSteps.Length)
        {
            psEmissions.ForEach(emitter => emitter.Stop());
            AudioManager.Instance.StopSound(audioId);
            return;
        }

        float share = done == 1 ? ThinnedRate : 1;
        psEmissions.ForEach(emitter => emitter.Rate = defRateOverTime * share);
        AudioManager.Instance.GetAudioSourceItem(audioId)?.audioSource.Volume = done == 1 ? ThinnedVolume : AudioManager.soundVolume;
    }
}
