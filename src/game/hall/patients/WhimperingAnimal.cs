/*
 * Lays a timed whimper over the sickness animations. A new sickness and a change of the hall's
 * pause both go through RestartWhimpers, which silences the old routine before it may start
 * another, so one routine at most is sounding. Pooling only silences it. Subclasses supply the
 * sounds through SadSounds.
 */
namespace PetClinic.Game.Hall;

/// <summary>What dogs and cats share: lice, sore ears, bad teeth, and a whimper now and then unless the hall is paused.</summary>
public abstract class WhimperingAnimal : FourLeggedAnimal
{
    public const string anim_sick_louse = "quchong";
    public const string anim_sick_ear = "waieryan";
    public const string anim_sick_teeth = "zhiya";

    private const float ShortestFirstWait = 5;
    private const float LongestFirstWait = 10;
    private const float ShortestGap = 10;
    private const float LongestGap = 20;

    private HallRoom? hallRoom;
    private bool isHallPaused;
    private int sadAudioId = AudioManager.NoSound;
    private Routine? sadSoundCoro;

    protected static ReadOnlySpan<SoundType> DogSounds => [SoundType.dogSad1, SoundType.dogSad2, SoundType.dogSad3];

    protected abstract ReadOnlySpan<SoundType> SadSounds { get; }

    public override void InitAll()
    {
        base.InitAll();
        hallRoom = RoomBase.Instance as HallRoom;
        // The subscription lasts from here to OnDestroy, so pooled animals hear of pauses too;
        // outside a HallRoom there is none.
        hallRoom?.onPauseHallAnim += OnPauseHallAnim;
    }

    public override void MakeSick_Def(AnimalSickType sickType)
    {
        base.MakeSick_Def(sickType);
        // This relies on InitAnimal setting tarClient before it calls MakeSick_Def; with no
        // client, no whimper would start.
        RestartWhimpers();
    }

    public void OnPauseHallAnim(bool isPause)
    {
        isHallPaused = isPause;
        // When the pause ends, the wait starts afresh with the shorter first one and does not
        // resume where it was.
        RestartWhimpers();
    }

    public override void OnCollect()
    {
        // The base clears tarClient, so a later pause event cannot set a pooled animal whimpering.
        base.OnCollect();
        FallSilent();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        hallRoom?.onPauseHallAnim -= OnPauseHallAnim;
    }

    protected override string? AnimationOf(AnimalSickType sickness) => sickness switch
    {
        AnimalSickType.louse => anim_sick_louse,
        AnimalSickType.ear => anim_sick_ear,
        AnimalSickType.teeth => anim_sick_teeth,
        _ => base.AnimationOf(sickness),
    };

    private void FallSilent()
    {
        // The id starts as NoSound, so this can run before the first whimper. Stopping only the
        // routine would let a sound already begun play on.
        AudioManager.Instance.StopSound(sadAudioId);
        sadSoundCoro?.Stop();
    }

    /// <summary>An animal without a client is in the pool, and keeps quiet.</summary>
    private void RestartWhimpers()
    {
        FallSilent();
        if (!isHallPaused && tarClient is not null)
            sadSoundCoro = RoutineUtils.StartRoutine(SadSoundIE(), this);
    }

    private IEnumerator<Wait> SadSoundIE()
    {
        // The random waits keep animals from whimpering in step. The first sound comes after 5 to
        // 10 seconds and the second 10 to 20 after that, so 15 to 30 from the start.
        yield return Wait.Seconds(Dice.Range(ShortestFirstWait, LongestFirstWait));
        while (true)
        {
            sadAudioId = AudioManager.Instance.PlaySound(AudioManager.Instance.RandomSoundType(SadSounds));
            yield return Wait.Seconds(Dice.Range(ShortestGap, LongestGap));
        }
    }
}
