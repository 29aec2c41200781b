/*
 * Admits the patient and picks the cure for it in the constructor, so a derived test starts ready
 * to play, and disposes the player afterwards.
 */
namespace PetClinic.Game.Tests.Treatment;

/// <summary>A test that begins in the treatment room with one patient.</summary>
public abstract class TreatmentTest : IDisposable
{
    protected TreatmentTest(AnimalType animal, AnimalSickType sickness)
    {
        Player = new Patient(animal, sickness).Admit();
        Cure = Cure.For(Player);
    }

    protected Player Player { get; }
    protected Cure Cure { get; }

    /// <summary>
    /// Looked up anew at each use, so it follows the current manager after a relaunch.
    /// </summary>
    protected static MyDataInfo Saved => SaveManager.Instance.DataInfo;

    protected SkeletonView Figure => Cure.Treat.AnimalBase.SkAnim;

    public void Dispose() => Player.Dispose();

    protected static bool IsPlaying(SoundType sound) =>
        AudioManager.Instance.SourceItems.Exists(item => item.audioSource is { IsPlaying: true } voice && voice.Clip?.Name == $"{sound}");
}
